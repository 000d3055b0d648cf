namespace Vorlen.Presenter.Interfaces.Reactions;

/// <summary>Shows the opened reaction and closes it on the next release of the pointer.</summary>
public interface IReactionViewPresenter
{
    /// <summary>Parts of the open reaction still to be dismissed (its custom tree and its text).</summary>
    int PendingCount { get; }
}
