/*
 * Content record of one hint, holding its text key, price, priority and the screen, location and
 * clue ids that go with it. It stores these values only and evaluates none of them. The explicit
 * interface properties return the same lists typed as read-only.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class HintEntity : IHintEntity
{
    public string Id { get; set; } = null!;
    public string? TextKey { get; set; }
    public string? Screen { get; set; }
    public List<string> MandatoryScreens { get; set; } = new();
    /// <summary>
    /// Null when not given, as are the other nullable lists here, while MandatoryScreens and
    /// NeededClues start empty; code reading them must handle both forms.
    /// </summary>
    public List<string>? ExcludeScreens { get; set; }
    public List<string>? Locations { get; set; }
    public int Priority { get; set; }
    public List<string> NeededClues { get; set; } = new();
    public List<string>? ExcludeClues { get; set; }
    public List<string>? ExcludeAllClues { get; set; }
    public string? RequireOpenedRiddle { get; set; }
    public int Price { get; set; }
    public bool Repeat { get; set; }
    public bool IgnoreCompletedRiddleBlock { get; set; }
    public bool Photo { get; set; }

    IReadOnlyList<string> IHintEntity.MandatoryScreens => MandatoryScreens;
    IReadOnlyList<string>? IHintEntity.ExcludeScreens => ExcludeScreens;
    IReadOnlyList<string>? IHintEntity.Locations => Locations;
    IReadOnlyList<string> IHintEntity.NeededClues => NeededClues;
    IReadOnlyList<string>? IHintEntity.ExcludeClues => ExcludeClues;
    IReadOnlyList<string>? IHintEntity.ExcludeAllClues => ExcludeAllClues;

    public override string ToString() => "Hint " + Id;
}
