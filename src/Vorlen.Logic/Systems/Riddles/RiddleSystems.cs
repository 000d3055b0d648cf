/*
 * Carries a riddle from tap to reward. A tap is resolved to a riddle and handed to the open
 * system, which publishes it in the shared OpenedRiddle holder. A solved riddle goes to Complete,
 * which records its id in the player's data and publishes it on the completed-riddle stream. The
 * reward system listens to that stream from its construction until Dispose and requests the clues.
 * The CompletedRiddles list is what limits completion to once; opening consults no such list here.
 */
using System.Numerics;
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Riddles;

/// <summary>
/// Opening a riddle: the holder of the open riddle is set first (the container shows the layout
/// at once), then the opening is reported, the opening clue is found and the handlers are told.
/// </summary>
public sealed class OpenRiddleSystem : IOpenRiddleSystem
{
    private readonly IRiddleService _riddleService;
    private readonly IOpenedRiddleContainer _openedRiddleContainer;
    private readonly IRiddleAnalyticsSystem _riddleAnalyticsSystem;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IReadOnlyList<IOpenRiddleHandler> _openRiddleHandlers;

    public OpenRiddleSystem(
        IRiddleService riddleService,
        IOpenedRiddleContainer openedRiddleContainer,
        IRiddleAnalyticsSystem riddleAnalyticsSystem,
        IFindClueSystem findClueSystem,
        IReadOnlyList<IOpenRiddleHandler> openRiddleHandlers)
    {
        _riddleService = riddleService;
        _openedRiddleContainer = openedRiddleContainer;
        _riddleAnalyticsSystem = riddleAnalyticsSystem;
        _findClueSystem = findClueSystem;
        _openRiddleHandlers = openRiddleHandlers;
    }

    public void Open(IRiddleEntity riddle)
    {
        // Everything below depends on this check, so a riddle that fails it neither replaces the
        // one now in the holder nor reaches analytics.
        if (!_riddleService.Validate(riddle))
            return;
        _openedRiddleContainer.OpenedRiddle.Value = riddle;
        _riddleAnalyticsSystem.OpenRiddle(riddle);
        // A null or empty ClueOnOpen skips this step alone; the handlers are still told.
        if (!string.IsNullOrEmpty(riddle.ClueOnOpen))
            _findClueSystem.InitFindClue(riddle.ClueOnOpen);
        foreach (var handler in _openRiddleHandlers)
            handler.HandleOpenRiddle(riddle);
    }

    /// <summary>
    /// Setting null is the whole of closing: neither analytics nor the open handlers hear of it.
    /// </summary>
    public void Close() => _openedRiddleContainer.OpenedRiddle.Value = null;
}

/// <summary>The first link of the tap chain: a tap on an openable riddle opens it.</summary>
public sealed class RiddleScreenClickHandleSystem : IRiddleScreenClickHandleSystem
{
    public const int HandlerPriority = 0;

    private readonly IClickRiddleService _clickRiddleService;
    private readonly IOpenRiddleSystem _openRiddleSystem;

    public RiddleScreenClickHandleSystem(IClickRiddleService clickRiddleService, IOpenRiddleSystem openRiddleSystem)
    {
        _clickRiddleService = clickRiddleService;
        _openRiddleSystem = openRiddleSystem;
    }

    public int Priority => HandlerPriority;

    /// <summary>
    /// The result tells whether a riddle was found, not whether it opened: if Open's validation
    /// refuses the riddle, the tap still counts as handled.
    /// </summary>
    public bool HandleClick(Vector2 uv)
    {
        var riddle = _clickRiddleService.GetRiddle(uv.X, uv.Y);
        if (riddle == null)
            return false;
        _openRiddleSystem.Open(riddle);
        return true;
    }
}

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
        // The guard compares ids, not objects. Completing the same id a second time returns here,
        // before feedback, rewards, sound or save, so none of them repeats.
        if (_playerData.CompletedRiddles.Contains(riddle.Id))
            return;
        _feedbackAnimationPresenter.SetAnswer(true);
        // Added before the stream is told, so a subscriber reading the record already sees the
        // riddle as completed, and one that calls Complete for it again stops at the guard instead
        // of recursing.
        _playerData.CompletedRiddles.Add(riddle.Id);
        _completedRiddleStream.OnNext(riddle);
        _riddleAnalyticsSystem.CompleteRiddle(riddle);
        // Runs after the stream call, so the move is requested once the subscribers have been
        // notified. A null or empty name means no move.
        if (!string.IsNullOrEmpty(riddle.MoveScreenOnComplete))
        {
            // An unknown screen is logged by the repository; the riddle stays completed.
            var screen = _screenRepository.GetScreen(riddle.MoveScreenOnComplete);
            if (screen != null)
                _openScreenSystem.MoveToScreen(screen);
        }

        _soundPresenter.Play(SoundType.RiddleCompleted);
        // Requested last because a save writes the whole record: the one write then holds the new
        // id together with whatever the subscribers and the screen move changed in the record
        // before returning.
        _saveStream.OnNext();
    }
}

/// <summary>Each completed riddle's reward clues are found in order, under their find conditions; unknown ids are skipped.</summary>
public sealed class RewardRiddleSystem : IRewardRiddleSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public RewardRiddleSystem(
        ICompletedRiddleStream completedRiddleStream, IClueRepository clueRepository, IFindClueSystem findClueSystem)
    {
        // Subscribing in the constructor means creating the object is enough to start it. The
        // subscription is kept so that Dispose can end it.
        completedRiddleStream.Stream.Subscribe(riddle =>
        {
            // Null is read as an empty list, so the loop body simply does not run for a riddle
            // without rewards.
            foreach (var clueId in riddle.RewardClueIds ?? [])
            {
                var clue = clueRepository.GetClueOrDefault(clueId);
                // An unknown id skips only itself: for ids a, x, b with x unknown, a and b are
                // still requested, in that order.
                if (clue != null)
                    findClueSystem.InitFindClue(clue);
            }
        }).AddTo(_subscriptions);
    }

    /// <summary>
    /// Afterwards riddles can still be completed and recorded, but this instance requests no more
    /// reward clues.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();
}
