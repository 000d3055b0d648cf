namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>One lamp of a lamp display, lit for its own character.</summary>
public interface IResultBlockImageElecPasswordView
{
    char CurrentChar { get; }

    void SetActive(bool active);
}
