using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>A clear key; a keypad may have any number of them.</summary>
public interface IClearPasswordButton
{
    Button Button { get; }
}
