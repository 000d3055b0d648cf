/*
 * Records the latest text and shown state of the wrong-decision card, beside the portrait state
 * inherited from FakeAvatar.
 */
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeWrongView : FakeAvatar, IWrongMurdererDecisionView
{
    public string Text { get; private set; } = "";
    public bool Active { get; private set; }

    public void SetText(string text) => Text = text;
    public void SetActive(bool active) => Active = active;
}
