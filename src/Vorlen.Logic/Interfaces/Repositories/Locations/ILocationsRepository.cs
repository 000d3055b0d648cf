using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Locations;

public interface ILocationsRepository
{
    /// <summary>The screen a game in the location begins on; an argument error when the location has no screens.</summary>
    IScreenEntity GetStartScreen(string location);

    /// <summary>Whether the case has any screen in the location yet (a game can begin there).</summary>
    bool HasScreens(string location);

    /// <summary>The location record by name; an argument error on a miss.</summary>
    ILocationEntity Get(string location);
}
