using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Computer;
using Vorlen.View.Riddles.Typed;

namespace Vorlen.View.Riddles.Computer;

/// <summary>
/// The search field of a computer: emptied when wired; it reports its text when its editing ends
/// and when it is submitted, and takes the keyboard once it is shown.
/// </summary>
public class AlexComputerSearchInputField : Component, IAlexComputerSearchInputField
{
    [LayoutField("_searchField")] private TextInput? _searchField;

    private Action<string>? _onSubmit;

    private TextInput Field => _searchField ??= Node.GetComponent<TextInput>()
        ?? throw new ArgumentNullException(nameof(_searchField), $"'{Node.Path}' has no search field");

    protected override void OnCreate()
    {
        Field.OnEndEdit.AddListener(text => _onSubmit?.Invoke(text));
        Field.OnSubmit.AddListener(text => _onSubmit?.Invoke(text));
    }

    protected override void OnEnable() => TypedFieldFocus.TakeKeyboard(this, Field);

    public void SetOnSubmitAction(Action<string> action)
    {
        Field.SetValueWithoutNotify("");
        _onSubmit = action;
    }
}
