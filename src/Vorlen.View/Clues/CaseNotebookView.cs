using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

/// <summary>
/// The case notebook page: one wrapped rich text inside a scrolling content whose height follows
/// the text, and a line shown instead while the notebook is empty.
/// </summary>
public class CaseNotebookView : Component, ICaseNotebookView
{
    [LayoutField("_text")] private Text? _text;
    [LayoutField("_content")] private Node? _content;
    [LayoutField("_empty")] private Node? _empty;
    [LayoutField("_padding")] private float _padding = 40f;

    public event Action? Shown;

    private Text TextWidget => _text ?? throw new ArgumentNullException(nameof(_text));

    protected override void OnCreate() => _ = TextWidget;

    protected override void OnEnable() => Shown?.Invoke();

    public void SetText(string text)
    {
        TextWidget.Value = text;
        TextWidget.Node.SetActive(text.Length > 0);
        _empty?.SetActive(text.Length == 0);
        Fit();
    }

    protected override void Update(float dt) => Fit();

    private void Fit()
    {
        if (_content == null)
            return;
        var height = TextWidget.PreferredHeight + _padding;
        var size = _content.Rect.Size;
        if (Math.Abs(size.Y - height) > 0.5f)
            _content.Rect.SetSize(size with { Y = height });
    }
}
