using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Hints;

namespace Vorlen.View.Hints;

/// <summary>The photo hint's content in the hint popup: a framed picture of the place above the text.</summary>
public class HintPopupView : Component, IHintPopupView
{
    [LayoutField("_text"), Required] private Text? _text;
    [LayoutField("_picture"), Required] private Image? _picture;

    /// <summary>The node that frames the picture; hidden with it.</summary>
    [LayoutField("_frame")] private Node? _frame;

    public string Text => _text?.Value ?? "";

    public Picture? Picture => _picture?.Picture;

    public void SetText(string text) => _text!.Value = text;

    public void SetPicture(Picture? picture)
    {
        _picture!.Picture = picture;
        (_frame ?? _picture.Node).SetActive(picture != null);
    }
}
