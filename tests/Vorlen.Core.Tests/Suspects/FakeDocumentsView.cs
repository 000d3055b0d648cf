/*
 * Keeps the last title, text and shown state that a presenter writes to the document page, so a
 * test can read them back.
 */
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeDocumentsView : ISuspectDocumentsView
{
    public string Title { get; private set; } = "";
    public string Text { get; private set; } = "";
    public bool Active { get; private set; }

    public void SetTitle(string text) => Title = text;
    public void SetText(string text) => Text = text;
    public void SetActive(bool active) => Active = active;
}
