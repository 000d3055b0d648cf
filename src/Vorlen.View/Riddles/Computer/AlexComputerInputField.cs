using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Computer;
using Vorlen.Presenter.Riddles.Computer;
using Vorlen.View.Riddles.Typed;

namespace Vorlen.View.Riddles.Computer;

/// <summary>
/// A login field of a computer: the password it wants and the screen it opens are set in the
/// layout. It reports when its editing ends and when it is submitted, and takes the keyboard once
/// it is shown.
/// </summary>
public class AlexComputerInputField : Component, IAlexComputerInputField
{
    [LayoutField("_rightPassword")] private string _rightPassword = "";
    [LayoutField("_currentPasswordField")] private TextInput? _currentPasswordField;
    [LayoutField("_screenType")] private AlexComputerScreenType _screenType;

    private Action? _onSubmit;

    public string CurrentPassword => Field.Value;

    public string RightPassword => _rightPassword;

    public AlexComputerScreenType ScreenType => _screenType;

    private TextInput Field => _currentPasswordField ??= Node.GetComponent<TextInput>()
        ?? throw new ArgumentNullException(nameof(_currentPasswordField), $"'{Node.Path}' has no password field");

    protected override void OnCreate()
    {
        Field.OnEndEdit.AddListener(_ => _onSubmit?.Invoke());
        Field.OnSubmit.AddListener(_ => _onSubmit?.Invoke());
    }

    protected override void OnEnable() => TypedFieldFocus.TakeKeyboard(this, Field);

    public void SetOnSubmitAction(Action action) => _onSubmit = action;
}
