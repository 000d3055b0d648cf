namespace Vorlen.Logic.Interfaces.Systems.Riddles;

/// <summary>The right / wrong answer animation over an open riddle.</summary>
public interface IRiddleFeedbackAnimationPresenter
{
    /// <summary>True plays "Right" on every feedback view, false plays "Wrong".</summary>
    void SetAnswer(bool isRight);
}
