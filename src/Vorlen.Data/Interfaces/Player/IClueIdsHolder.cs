namespace Vorlen.Data.Interfaces.Player;

/// <summary>Written as an empty list with the record; not otherwise used.</summary>
public interface IClueIdsHolder
{
    List<string> ClueIds { get; }
}
