using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Save;

namespace Vorlen.View.Save;

/// <summary>The strip at the top edge of the play area that says the progress could not be saved.</summary>
public class SaveFailureNoticeView : Component, ISaveFailureNoticeView
{
    [LayoutField("_text"), Required] private Text? _text;

    public string Shown => _text?.Value ?? "";

    public void SetActive(bool active) => Node.SetActive(active);

    public void SetText(string text) => _text!.Value = text;
}
