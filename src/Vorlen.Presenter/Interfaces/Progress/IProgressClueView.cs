namespace Vorlen.Presenter.Interfaces.Progress;

/// <summary>The share of evidence held.</summary>
public interface IProgressClueView : IProgressTextView
{
}
