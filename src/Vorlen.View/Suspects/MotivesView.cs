/*
 * Puts the ready-made counter text into the wired text component, or one on the same node, and
 * throws without either.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The evidence and motive counters.</summary>
public class MotivesView : Component, IMotivesView
{
    [LayoutField("_text")] private Text? _text;

    public void SetMotives(string text)
    {
        var target = _text ?? GetComponent<Text>() ?? throw new ArgumentNullException(nameof(_text));
        target.Value = text;
    }
}
