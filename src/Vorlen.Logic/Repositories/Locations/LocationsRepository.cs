/*
 * Answers questions about locations from three indexes built once over copies of the content:
 * flagged start screens by location, all screens by location, and location records by name.
 * Content added after construction is not seen here.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Locations;
using Vorlen.Logic.Repositories.Content;

namespace Vorlen.Logic.Repositories.Locations;

public class LocationsRepository : ILocationsRepository
{
    private readonly ContentIndex<string, IScreenEntity> _startScreenByLocation;
    private readonly ContentIndex<string, IScreenEntity> _firstScreenByLocation;
    private readonly ContentIndex<string, ILocationEntity> _locationByName;

    public LocationsRepository(IGameDataRepository gameDataRepository)
    {
        var gameData = gameDataRepository.GetGameData();
        var screens = gameData.Screens.ToArray();
        // Filtered before indexing, because the index keeps only the first screen of each location
        // and an unflagged one would otherwise hide the flagged one.
        _startScreenByLocation = new ContentIndex<string, IScreenEntity>(screens.Where(s => s.StartLocation).ToArray(), s => s.Location);
        _firstScreenByLocation = new ContentIndex<string, IScreenEntity>(screens, s => s.Location);
        _locationByName = new ContentIndex<string, ILocationEntity>(gameData.Locations.ToArray(), l => l.Name);
    }

    /// <summary>
    /// Prefers the first flagged screen and falls back to the first of any kind. Screens A, B
    /// (flagged) and C (flagged) give B; with no flags they give A. A location without screens
    /// throws, which HasScreens lets a caller test beforehand.
    /// </summary>
    public IScreenEntity GetStartScreen(string location) =>
        _startScreenByLocation.Find(location)
        ?? _firstScreenByLocation.Find(location)
        ?? throw new ArgumentException("Unable to find start screen for location '" + location + "'");

    public bool HasScreens(string location) => _firstScreenByLocation.Find(location) != null;

    public ILocationEntity Get(string location) =>
        _locationByName.Find(location)
        ?? throw new ArgumentException("Unable to find location with name '" + location + "'");
}
