namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>A display of the keypad entry.</summary>
public interface IElecPasswordResultView
{
    void SetText(string text);
}
