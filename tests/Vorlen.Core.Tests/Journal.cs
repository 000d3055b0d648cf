namespace Vorlen.Core.Tests;

/// <summary>
/// What a test world saw happen, one line per event, in order. A class of its own so that a world
/// can bind it into the game (a plain list would read as "everything bound to string").
/// </summary>
public sealed class Journal : List<string>;
