namespace Vorlen.Data.Interfaces.Player;

/// <summary>One inventory line: a clue id and how many of it.</summary>
public interface IClueHolder
{
    string ClueId { get; }
    int Amount { get; set; }
}
