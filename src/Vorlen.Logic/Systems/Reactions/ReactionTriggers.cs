using System.Numerics;
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Reactions;
using Vorlen.Logic.Interfaces.Systems.Reactions;

namespace Vorlen.Logic.Systems.Reactions;

/// <summary>
/// A tap on a reaction area shows the reaction. The tap counts as used even when the show then
/// declines (a single-show reaction already seen), so such an area keeps taking its taps.
/// </summary>
public sealed class ReactionScreenClickHandleSystem : IReactionScreenClickHandleSystem
{
    public const int HandlerPriority = 30;

    private readonly IClickReactionService _clickReactionService;
    private readonly IShowReactionSystem _showReactionSystem;

    public ReactionScreenClickHandleSystem(IClickReactionService clickReactionService, IShowReactionSystem showReactionSystem)
    {
        _clickReactionService = clickReactionService;
        _showReactionSystem = showReactionSystem;
    }

    public int Priority => HandlerPriority;

    public bool HandleClick(Vector2 uv)
    {
        var reaction = _clickReactionService.GetReaction(uv.X, uv.Y);
        if (reaction == null)
            return false;
        _showReactionSystem.Show(reaction);
        return true;
    }
}

/// <summary>With an item selected that has a wrong-use reaction, any tap nothing else wanted shows it.</summary>
public sealed class ItemWrongUseScreenClickHandleSystem : IItemWrongUseScreenClickHandleSystem
{
    public const int HandlerPriority = 100;

    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IShowReactionSystem _showReactionSystem;

    public ItemWrongUseScreenClickHandleSystem(ISelectedItemContainer selectedItemContainer, IShowReactionSystem showReactionSystem)
    {
        _selectedItemContainer = selectedItemContainer;
        _showReactionSystem = showReactionSystem;
    }

    public int Priority => HandlerPriority;

    public bool HandleClick(Vector2 uv)
    {
        var reactionId = _selectedItemContainer.Item.Value?.ReactionOnWrongUse;
        if (string.IsNullOrEmpty(reactionId))
            return false;
        _showReactionSystem.Show(reactionId);
        return true;
    }
}

/// <summary>A found clue that names a find reaction shows it.</summary>
public sealed class FindClueReactionSystem : IFindClueReactionSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public FindClueReactionSystem(IFindClueStream findClueStream, IShowReactionSystem showReactionSystem)
    {
        findClueStream.Stream.Subscribe(clue =>
        {
            if (!string.IsNullOrEmpty(clue.FindReactionId))
                showReactionSystem.Show(clue.FindReactionId);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}

/// <summary>Opening a riddle that names an opening reaction shows it.</summary>
public sealed class ReactionOpenRiddleHandler : IOpenRiddleHandler
{
    private readonly IShowReactionSystem _showReactionSystem;

    public ReactionOpenRiddleHandler(IShowReactionSystem showReactionSystem)
    {
        _showReactionSystem = showReactionSystem;
    }

    public void HandleOpenRiddle(IRiddleEntity riddle)
    {
        if (!string.IsNullOrEmpty(riddle.OnOpenReactionId))
            _showReactionSystem.Show(riddle.OnOpenReactionId);
    }
}

/// <summary>
/// Reactions flagged to show on screen opening, each tied to the first screen that lists it; the set
/// is fixed when the game starts (single-show ones already seen by then are left out), and every
/// opening of the screen asks for the reaction again under its conditions.
/// </summary>
public sealed class ScreenOpenReactionSystem : IScreenOpenReactionSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly List<(string ScreenId, IReactionEntity Reaction)> _watched = [];

    public ScreenOpenReactionSystem(
        IGameDataRepository gameDataRepository,
        IPlayerData playerData,
        IOpenedScreenContainer openedScreenContainer,
        IShowReactionSystem showReactionSystem)
    {
        var gameData = gameDataRepository.GetGameData();
        foreach (var reaction in gameData.Reactions)
        {
            if (!reaction.ShowOnScreenOpen)
                continue;
            if (reaction.SingleShow && playerData.UsedReactions.Contains(reaction.Id))
                continue;
            var screen = gameData.Screens.FirstOrDefault(s => s.Reactions.Any(r => r.Id == reaction.Id))
                ?? throw new ArgumentException("Unable to find screen for '" + reaction.Id + "' reaction");
            _watched.Add((screen.Id, reaction));
        }

        openedScreenContainer.CurrentScreen.NotNull().Subscribe(screen =>
        {
            foreach (var (screenId, reaction) in _watched)
            {
                if (screenId == screen.Id)
                    showReactionSystem.Show(reaction);
            }
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
