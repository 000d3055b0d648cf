/*
 * Content record of one location, with its name, effect and needed clue ids.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class LocationEntity : ILocationEntity
{
    public List<string> NeededClueIds { get; set; } = new();

    /// <summary>Location name, the key screens use in their Location.</summary>
    public string? Name { get; set; }
    public string? DefaultEffect { get; set; }
    public bool FakeLocation { get; set; }

    /// <summary>
    /// Same list as the public property, so later additions are visible through the interface.
    /// </summary>
    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public override string ToString() => "Location " + Name;
}
