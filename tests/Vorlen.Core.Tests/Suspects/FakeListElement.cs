/*
 * Records what the list presenter writes to one suspect card, the last write winning, and adds the
 * portrait state kept by FakeAvatar. The button is a real one, so a test can press it and run the
 * presenter's own listener.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeListElement : FakeAvatar, ISuspectListElement
{
    /// <summary>
    /// Null while the card is free; a test may also set it beforehand to reserve the card for a
    /// suspect.
    /// </summary>
    public string? SuspectId { get; set; }
    public Button OpenDetailsButton { get; } = new();
    public bool Mark { get; private set; }
    public string Name { get; private set; } = "";
    public string Info { get; private set; } = "";
    public string Evidence { get; private set; } = "";
    public bool Proven { get; private set; }
    public bool Active { get; private set; }

    public void SetNotificationStatus(bool status) => Mark = status;
    public void SetName(string text) => Name = text;
    public void SetInfo(string text) => Info = text;

    public void SetEvidenceStatus(string text, bool status)
    {
        Evidence = text;
        Proven = status;
    }

    public void SetActive(bool active) => Active = active;
}
