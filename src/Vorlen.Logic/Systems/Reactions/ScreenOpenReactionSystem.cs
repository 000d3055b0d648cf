using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Reactions;

namespace Vorlen.Logic.Systems.Reactions;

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
