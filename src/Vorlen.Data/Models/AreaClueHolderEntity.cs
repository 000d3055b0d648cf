using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class AreaClueHolderEntity : IAreaClueHolderEntity
{
    public AreaClueHolderEntity(IClueEntity clue)
    {
        Clue = clue;
    }

    public bool[,] Area { get; set; } = Constants.EmptyArea();
    public List<string> NeededClueIds { get; set; } = new();

    /// <summary>The clue held here (normally the same record as in the root's clue list).</summary>
    public IClueEntity Clue { get; set; }

    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public override string ToString() => "Clue holder of " + Clue?.Id;
}
