namespace Vorlen.Presenter.Interfaces.Feedback;

/// <summary>A button that opens the feedback mail.</summary>
public interface IFeedbackButton
{
    void SetOnClickAction(Action onClick);
}
