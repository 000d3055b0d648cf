namespace Vorlen.Presenter.Interfaces.Progress;

/// <summary>The share of rewards opened.</summary>
public interface IProgressRewardView : IProgressTextView
{
}
