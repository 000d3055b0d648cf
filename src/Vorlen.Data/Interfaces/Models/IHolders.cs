namespace Vorlen.Data.Interfaces.Models;

/// <summary>A content record known by its id (compared exactly, case-sensitive).</summary>
public interface IIdHolder
{
    string Id { get; }
}

/// <summary>A record that applies only while every listed clue is held.</summary>
public interface INeededCluesHolder
{
    IReadOnlyList<string> NeededClueIds { get; }
}

/// <summary>
/// A record tied to tap cells of a screen: a 24 x 16 grid indexed [x, y], x = 0 at the left edge,
/// y = 0 at the bottom edge.
/// </summary>
public interface IClickAreaHolder
{
    bool[,] Area { get; }
}

/// <summary>A record that needs an item selected (and held in a given amount).</summary>
public interface INeededSelectedItemHolder
{
    string NeededSelectedItemId { get; }
    int SelectedItemAmount { get; }
}
