/*
 * Runs the sequence that follows a solved riddle, for callers that have already judged the answer
 * right, since Complete does not test it. The player record alone decides whether a riddle is
 * done; the class holds nothing but its collaborators. The order of the steps matters, because
 * stream subscribers run between the record and the save.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Riddles;

/// <summary>
/// Completing a riddle, once per game: the right-answer feedback, the record, the completed-riddle
/// stream (reward clues first, then the open layout's close-on-complete), analytics, the move to
/// the riddle's screen, the sound and one save.
/// </summary>
public sealed class CompleteRiddleSystem : ICompleteRiddleSystem
{
    private readonly IPlayerData _playerData;
    private readonly IRiddleFeedbackAnimationPresenter _feedbackAnimationPresenter;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IRiddleAnalyticsSystem _riddleAnalyticsSystem;
    private readonly IScreenRepository _screenRepository;
    private readonly IOpenScreenSystem _openScreenSystem;
    private readonly ISoundPresenter _soundPresenter;
    private readonly ISaveStream _saveStream;

    public CompleteRiddleSystem(
        IPlayerData playerData,
        IRiddleFeedbackAnimationPresenter feedbackAnimationPresenter,
        ICompletedRiddleStream completedRiddleStream,
        IRiddleAnalyticsSystem riddleAnalyticsSystem,
        IScreenRepository screenRepository,
        IOpenScreenSystem openScreenSystem,
        ISoundPresenter soundPresenter,
        ISaveStream saveStream)
    {
        _playerData = playerData;
        _feedbackAnimationPresenter = feedbackAnimationPresenter;
        _completedRiddleStream = completedRiddleStream;
        _riddleAnalyticsSystem = riddleAnalyticsSystem;
        _screenRepository = screenRepository;
        _openScreenSystem = openScreenSystem;
        _soundPresenter = soundPresenter;
        _saveStream = saveStream;
    }

    public void Complete(IRiddleEntity riddle)
    {
        // A repeat skips everything below, so the stream does not announce the same riddle twice.
        if (_playerData.CompletedRiddles.Contains(riddle.Id))
            return;
        _feedbackAnimationPresenter.SetAnswer(true);
        // Recorded before the stream fires, so a subscriber reading CompletedRiddles sees this
        // riddle, and a nested Complete for it stops at the guard above.
        _playerData.CompletedRiddles.Add(riddle.Id);
        _completedRiddleStream.OnNext(riddle);
        _riddleAnalyticsSystem.CompleteRiddle(riddle);
        if (!string.IsNullOrEmpty(riddle.MoveScreenOnComplete))
        {
            // An unknown screen is logged by the repository; the riddle stays completed.
            var screen = _screenRepository.GetScreen(riddle.MoveScreenOnComplete);
            // A null screen skips only the move; the sound and the save still follow.
            if (screen != null)
                _openScreenSystem.MoveToScreen(screen);
        }

        _soundPresenter.Play(SoundType.RiddleCompleted);
        // Comes last so that the save request follows the record and whatever the stream
        // subscribers and the screen move changed during this call.
        _saveStream.OnNext();
    }
}
