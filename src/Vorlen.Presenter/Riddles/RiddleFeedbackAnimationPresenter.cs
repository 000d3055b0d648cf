/*
 * Passes one answer to the views in list order and remembers nothing between calls, so a repeated
 * answer triggers the animation again.
 */
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.Presenter.Riddles;

/// <summary>The right / wrong answer animation on every feedback view.</summary>
public sealed class RiddleFeedbackAnimationPresenter : IRiddleFeedbackAnimationPresenter
{
    private readonly IReadOnlyList<IRiddleFeedbackAnimationView> _views;

    public RiddleFeedbackAnimationPresenter(IReadOnlyList<IRiddleFeedbackAnimationView> views)
    {
        _views = views;
    }

    public void SetAnswer(bool isRight)
    {
        // With an empty list the answer is dropped without an error.
        foreach (var view in _views)
        {
            if (isRight)
                view.TriggerRight();
            else
                view.TriggerWrong();
        }
    }
}
