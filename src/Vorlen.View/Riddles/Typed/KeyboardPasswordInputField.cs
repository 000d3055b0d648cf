using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Typed;

namespace Vorlen.View.Riddles.Typed;

/// <summary>
/// The field of a typed password: its own text input when none is set. It takes the keyboard as
/// soon as it is shown, so the player can type straight away.
/// </summary>
public class KeyboardPasswordInputField : Component, IKeyboardPasswordInputField
{
    [LayoutField("_passwordInput")] private TextInput? _passwordInput;

    public TextInput Input => _passwordInput!;

    protected override void OnCreate() =>
        _passwordInput ??= Node.GetComponent<TextInput>()
            ?? throw new ArgumentNullException(nameof(_passwordInput), $"'{Node.Path}' has no password field");

    protected override void OnEnable() => TypedFieldFocus.TakeKeyboard(this, Input);
}
