namespace Vorlen.Logic.Common;

/// <summary>Values carried by the game-event stream.</summary>
public static class GameEvents
{
    public const int None = 0;

    /// <summary>The app started (never published).</summary>
    public const int StartApp = 1;

    /// <summary>A game was started or continued.</summary>
    public const int StartGame = 2;
}
