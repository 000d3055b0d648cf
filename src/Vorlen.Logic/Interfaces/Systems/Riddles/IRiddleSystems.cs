using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Click;

namespace Vorlen.Logic.Interfaces.Systems.Riddles;

/// <summary>Opens a riddle over the screen and closes it again.</summary>
public interface IOpenRiddleSystem
{
    /// <summary>
    /// Does nothing unless the riddle may open now. Otherwise shows it, reports the opening, finds
    /// its opening clue and tells the open-riddle handlers.
    /// </summary>
    void Open(IRiddleEntity riddle);

    /// <summary>No riddle is open afterwards.</summary>
    void Close();
}

/// <summary>The one way a riddle becomes completed.</summary>
public interface ICompleteRiddleSystem
{
    /// <summary>
    /// A riddle completed before is left alone. Otherwise: right-answer feedback, the record, the
    /// completed-riddle stream (rewards), analytics, the move to its screen, the sound and a save.
    /// </summary>
    void Complete(IRiddleEntity riddle);
}

/// <summary>Finds the reward clues of every completed riddle.</summary>
public interface IRewardRiddleSystem
{
}

/// <summary>Taps on a riddle's area (priority 0, asked first).</summary>
public interface IRiddleScreenClickHandleSystem : IScreenClickHandleSystem
{
}

/// <summary>The right / wrong answer animation over an open riddle.</summary>
public interface IRiddleFeedbackAnimationPresenter
{
    /// <summary>True plays "Right" on every feedback view, false plays "Wrong".</summary>
    void SetAnswer(bool isRight);
}
