/*
 * Hands each feedback button the same mail-opening action once, in the constructor, and keeps no
 * reference to the buttons or the mail system.
 */
using Vorlen.Logic.Interfaces.Systems.Feedback;
using Vorlen.Presenter.Interfaces.Feedback;

namespace Vorlen.Presenter.Feedback;

/// <summary>Every feedback button opens the feedback mail.</summary>
public sealed class FeedbackButtonPresenter
{
    public FeedbackButtonPresenter(IReadOnlyList<IFeedbackButton> buttons, IFeedbackMailSystem feedbackMailSystem)
    {
        foreach (var button in buttons)
            button.SetOnClickAction(feedbackMailSystem.OpenFeedbackMail);
    }
}
