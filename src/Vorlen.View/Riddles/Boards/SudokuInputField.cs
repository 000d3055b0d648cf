using System.Globalization;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Boards;

namespace Vorlen.View.Riddles.Boards;

/// <summary>
/// A sudoku cell to fill in: digits only, its right number and its index set in the layout. It
/// reports when its editing ends and when it is submitted (so Enter reports twice).
/// </summary>
public class SudokuInputField : Component, ISudokuInputField
{
    [LayoutField("_inputField")] private TextInput? _inputField;
    [LayoutField("_rightNum")] private int _rightNum;
    [LayoutField("_index")] private int _index;

    private Action<bool>? _onSubmit;

    public int RightNum => _rightNum;

    public int Index => _index;

    public string Text => Field.Value;

    public bool IsValid => Text == _rightNum.ToString(CultureInfo.InvariantCulture);

    private TextInput Field => _inputField ??= Node.GetComponent<TextInput>()
        ?? throw new ArgumentNullException(nameof(_inputField), $"'{Node.Path}' has no input field");

    protected override void OnCreate()
    {
        Field.ContentType = InputContentType.IntegerNumber;
        Field.OnEndEdit.AddListener(_ => Report());
        Field.OnSubmit.AddListener(_ => Report());
    }

    public void SetText(string text) => Field.SetValueWithoutNotify(text);

    public void SetOnSubmit(Action<bool> onSubmit) => _onSubmit = onSubmit;

    public void SetActive(bool active) => Field.Editable = active;

    private void Report() => _onSubmit?.Invoke(IsValid);
}
