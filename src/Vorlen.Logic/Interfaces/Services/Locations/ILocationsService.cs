using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Locations;

/// <summary>Whether a location may be entered.</summary>
public interface ILocationsService
{
    bool CheckLocationIsOpen(ILocationEntity locationEntity);

    /// <summary>As above for the location record of that name; an argument error when there is none.</summary>
    bool CheckLocationIsOpen(string location);
}
