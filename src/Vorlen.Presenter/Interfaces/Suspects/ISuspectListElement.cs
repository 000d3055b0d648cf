using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>One card of the suspects list: a slot that a suspect takes when it is opened.</summary>
public interface ISuspectListElement : ISuspectAvatarView
{
    /// <summary>The suspect of this card; empty for a free slot.</summary>
    string? SuspectId { get; set; }

    Button OpenDetailsButton { get; }

    /// <summary>The new-suspect mark.</summary>
    void SetNotificationStatus(bool status);

    void SetName(string text);
    void SetInfo(string text);

    /// <summary>The motive line, and whether the motive is proven.</summary>
    void SetEvidenceStatus(string text, bool status);

    /// <summary>Full strength when active, dimmed otherwise.</summary>
    void SetActive(bool active);
}
