using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The list key of a clue: its id, or "GROUP_" and the group for a grouped one.</summary>
public static class ClueListKey
{
    public const string GroupFormat = "GROUP_{0}";

    public static string Of(IClueEntity clue) =>
        string.IsNullOrEmpty(clue.Group) ? clue.Id : string.Format(GroupFormat, clue.Group);
}
