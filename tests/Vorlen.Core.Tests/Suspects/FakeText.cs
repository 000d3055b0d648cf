/*
 * Serves three text views through one property, so the last write through either setter wins.
 */
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeText : IWrongDecisionText, IAccuseNotesView, IMotivesView
{
    public string Text { get; private set; } = "";

    public void SetText(string text) => Text = text;
    public void SetMotives(string text) => Text = text;
}
