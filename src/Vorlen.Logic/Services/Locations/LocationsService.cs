using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Repositories.Locations;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Services.Screens;

namespace Vorlen.Logic.Services.Locations;

/// <summary>
/// A location may be entered once it has been opened, or while every clue it needs is held. Once
/// opened it stays open: using up the item that opened it must not lock the player out again.
/// </summary>
public sealed class LocationsService : ILocationsService
{
    private readonly ILocationsRepository _locationsRepository;
    private readonly IPlayerData _playerData;

    public LocationsService(ILocationsRepository locationsRepository, IPlayerData playerData)
    {
        _locationsRepository = locationsRepository;
        _playerData = playerData;
    }

    public bool CheckLocationIsOpen(ILocationEntity locationEntity) =>
        (locationEntity.Name != null && _playerData.OpenedLocations.Contains(locationEntity.Name))
        || _playerData.HoldsAll(locationEntity.NeededClueIds);

    public bool CheckLocationIsOpen(string location) => CheckLocationIsOpen(_locationsRepository.Get(location));
}
