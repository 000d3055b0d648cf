using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Interfaces.Systems.Counters;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Systems.Counters;

namespace Vorlen.Logic.Services.Locations;

/// <summary>
/// Counts the moves into each location (over the whole saved game) and into any location (in this
/// run), and shows the move advert from the second move of a run on: on the first move ever into a
/// location other than the two of <see cref="NoAdvertOnFirstVisit"/>, and on every even move into
/// the same location.
/// </summary>
public sealed class InterstitialMoveToLocationHandler : IMoveToLocationHandler
{
    /// <summary>Locations whose first visit never shows the advert.</summary>
    public static readonly IReadOnlySet<string> NoAdvertOnFirstVisit = new HashSet<string>(StringComparer.Ordinal) { "Alex", "Art" };

    private readonly IActionCounterSystem _actionCounterSystem;
    private readonly IPlayerData _playerData;
    private readonly IMoveLocationInterstitialAdService _adService;

    public InterstitialMoveToLocationHandler(
        IActionCounterSystem actionCounterSystem,
        IPlayerData playerData,
        IMoveLocationInterstitialAdService adService)
    {
        _actionCounterSystem = actionCounterSystem;
        _playerData = playerData;
        _adService = adService;
    }

    public void HandleMoveToLocation(string location)
    {
        var actionName = ActionNames.MoveLocation(location);
        _actionCounterSystem.Increment(actionName);
        _playerData.OpenedLocationCountPerSession++;
        if (_playerData.OpenedLocationCountPerSession < 2)
            return;

        var moves = _actionCounterSystem.GetCount(actionName);
        var show = moves == 1 ? !NoAdvertOnFirstVisit.Contains(location) : moves % 2 == 0;
        if (show)
            _adService.Show();
    }
}
