using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>An enter key; a keypad may have any number of them.</summary>
public interface IPasswordEnterButton
{
    Button Button { get; }
}
