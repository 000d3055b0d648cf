using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Riddles.Typed;

/// <summary>The field a typed password is written in (with the keyboard).</summary>
public interface IKeyboardPasswordInputField
{
    TextInput Input { get; }
}
