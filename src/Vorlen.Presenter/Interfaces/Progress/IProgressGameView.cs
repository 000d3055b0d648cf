namespace Vorlen.Presenter.Interfaces.Progress;

/// <summary>The overall game percentage.</summary>
public interface IProgressGameView : IProgressTextView
{
}
