/*
 * Writes text into the wired text component or, failing that, one on the same node; having neither
 * throws on use.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The note over the accusation.</summary>
public class AccuseNotesView : Component, IAccuseNotesView
{
    [LayoutField("_text")] private Text? _text;

    public void SetText(string text)
    {
        var target = _text ?? GetComponent<Text>() ?? throw new ArgumentNullException(nameof(_text));
        target.Value = text;
    }
}
