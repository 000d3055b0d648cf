using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Locations;

namespace Vorlen.Logic.Repositories.Locations;

public class LocationsRepository : ILocationsRepository
{
    private readonly IScreenEntity[] screens;
    private readonly ILocationEntity[] locations;

    public LocationsRepository(IGameDataRepository gameDataRepository)
    {
        var gameData = gameDataRepository.GetGameData();
        screens = gameData.Screens.ToArray();
        locations = gameData.Locations.ToArray();
    }

    public IScreenEntity GetStartScreen(string location) =>
        screens.FirstOrDefault(s => s.StartLocation && s.Location == location)
        ?? screens.FirstOrDefault(s => s.Location == location)
        ?? throw new ArgumentException("Unable to find start screen for location '" + location + "'");

    public ILocationEntity Get(string location) =>
        locations.FirstOrDefault(l => l.Name == location)
        ?? throw new ArgumentException("Unable to find location with name '" + location + "'");
}
