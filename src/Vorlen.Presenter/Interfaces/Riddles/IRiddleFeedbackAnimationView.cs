namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>Plays the right / wrong answer animation.</summary>
public interface IRiddleFeedbackAnimationView
{
    void TriggerRight();
    void TriggerWrong();
}
