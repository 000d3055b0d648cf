/*
 * Shows one document's title and text and switches its own node on or off. The title field is
 * optional.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The page that reads one document.</summary>
public class SuspectDocumentsView : Component, ISuspectDocumentsView
{
    [LayoutField("_title")] private Text? _title;
    [LayoutField("_text")] private Text? _text;

    protected override void OnCreate()
    {
        // Checked at creation because SetText writes to the field without a null test of its own.
        if (_text == null)
            throw new ArgumentNullException(nameof(_text));
    }

    public void SetTitle(string text)
    {
        if (_title != null) _title.Value = text;
    }

    public void SetText(string text) => _text!.Value = text;

    public void SetActive(bool active) => Node.SetActive(active);
}
