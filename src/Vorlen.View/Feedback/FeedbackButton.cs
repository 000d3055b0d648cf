using Vorlen.Presenter.Interfaces.Feedback;
using Vorlen.View.Common;

namespace Vorlen.View.Feedback;

/// <summary>A button that opens the feedback mail.</summary>
public class FeedbackButton : ButtonHolder, IFeedbackButton
{
    public void SetOnClickAction(Action onClick) => Button.OnClick.AddListener(onClick);
}
