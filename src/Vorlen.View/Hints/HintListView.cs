using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Hints;

namespace Vorlen.View.Hints;

/// <summary>
/// The list of bought hints: one text in a scroll view that the wheel and a drag move; the
/// content grows with the text, and a new text shows from its top. A right-click on it keeps the
/// item in hand (it is no click on the play screen).
/// </summary>
public class HintListView : Component, IHintListView, IPointerRightClickHandler
{
    [LayoutField("_hintsText"), Required] private Text? _hintsText;
    [LayoutField("_content")] private Node? _content;
    [LayoutField("_emptyText")] private Node? _empty;

    /// <summary>Space kept below the last line.</summary>
    [LayoutField("_bottomPadding")] private float _bottomPadding = 40f;

    public string Text => _hintsText?.Value ?? "";

    public void OnPointerRightClick(PointerEventData e)
    {
    }

    public void SetText(string text)
    {
        _hintsText!.Value = text;
        _empty?.SetActive(text.Length == 0);
        Fit();
    }

    public void SetActive(bool active)
    {
        Node.SetActive(active);
        if (active)
            Fit();
    }

    private void Fit()
    {
        if (_content == null)
            return;
        var viewport = _content.Parent?.Rect.LocalRect.Height ?? 0f;
        var height = Math.Max(viewport, _hintsText!.PreferredHeight + _bottomPadding);
        var rect = _content.Rect;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, height);
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, 0);
    }
}
