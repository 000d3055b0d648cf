/*
 * Describes a hint's text, price and the conditions on screens, clues and riddles, all referred to
 * by string. Needed clues and mandatory screens are never null by contract, while the exclusion
 * lists and locations may be.
 */
namespace Vorlen.Data.Interfaces.Models;

/// <summary>A hint the player can buy.</summary>
public interface IHintEntity : IIdHolder
{
    string? TextKey { get; }
    string? Screen { get; }
    IReadOnlyList<string> MandatoryScreens { get; }
    IReadOnlyList<string>? ExcludeScreens { get; }
    IReadOnlyList<string>? Locations { get; }
    int Priority { get; }
    IReadOnlyList<string> NeededClues { get; }
    IReadOnlyList<string>? ExcludeClues { get; }
    IReadOnlyList<string>? ExcludeAllClues { get; }
    string? RequireOpenedRiddle { get; }
    int Price { get; }
    bool Repeat { get; }
    bool IgnoreCompletedRiddleBlock { get; }
    bool Photo { get; }
}
