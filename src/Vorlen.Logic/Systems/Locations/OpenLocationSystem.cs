/*
 * Keeps the player's record of opened locations in step with what has been found. Each find runs
 * OpenLocations over the list fixed at construction, and a location that is named, not yet
 * recorded and open by the locations service goes to AddOpenedLocation. The record itself is the
 * memory of what was already announced, so a location in a loaded save stays quiet.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Interfaces.Systems.Locations;

namespace Vorlen.Logic.Systems.Locations;

/// <summary>
/// After every find, adds each real (not fake) location that has just become open to the record's
/// opened locations, in content order, and announces, reports and saves each one once.
/// </summary>
public sealed class OpenLocationSystem : IOpenLocationSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly ILocationEntity[] _locations;
    private readonly ILocationsService _locationsService;
    private readonly IPlayerData _playerData;
    private readonly IOpenLocationStream _openLocationStream;
    private readonly ILocationAnalyticsSystem _analytics;
    private readonly ISaveStream _saveStream;

    public OpenLocationSystem(
        IGameDataRepository gameDataRepository,
        ILocationsService locationsService,
        IPlayerData playerData,
        IFindClueStream findClueStream,
        IOpenLocationStream openLocationStream,
        ILocationAnalyticsSystem analytics,
        ISaveStream saveStream)
    {
        // Filtered and copied once, so fake locations never reach the loop and the order of the
        // game data is kept.
        _locations = gameDataRepository.GetGameData().Locations.Where(l => !l.FakeLocation).ToArray();
        _locationsService = locationsService;
        _playerData = playerData;
        _openLocationStream = openLocationStream;
        _analytics = analytics;
        _saveStream = saveStream;
        findClueStream.Stream.Subscribe(_ => OpenLocations()).AddTo(_subscriptions);
    }

    private void OpenLocations()
    {
        foreach (var location in _locations)
        {
            // The name is the key in the record, so a nameless location is skipped. The service is
            // asked last, only for locations not recorded yet.
            if (location.Name != null && !_playerData.OpenedLocations.Contains(location.Name)
                && _locationsService.CheckLocationIsOpen(location))
                AddOpenedLocation(location.Name);
        }
    }

    private void AddOpenedLocation(string name)
    {
        // Checked again just before adding, in case the name was recorded while the service was
        // being asked.
        if (_playerData.OpenedLocations.Contains(name))
            return;
        // Recorded before the announcement, so a subscriber already sees the location as opened
        // and a find raised from there does not announce it twice. The save comes last, with the
        // name in the record.
        _playerData.OpenedLocations.Add(name);
        _openLocationStream.OnNext(name);
        _analytics.OpenLocation(name);
        _saveStream.OnNext();
    }

    public void Dispose() => _subscriptions.Dispose();
}
