namespace Vorlen.Logic.Common;

/// <summary>Values of <c>GameStatusContainer.Status</c>.</summary>
public static class GameStatuses
{
    /// <summary>A game is running; taps reach the scene.</summary>
    public const int Playing = 1;

    /// <summary>Before the first start of a game in this run of the app.</summary>
    public const int Paused = 2;
}

/// <summary>Values carried by the game-event stream.</summary>
public static class GameEvents
{
    public const int None = 0;

    /// <summary>The app started (never published).</summary>
    public const int StartApp = 1;

    /// <summary>A game was started or continued.</summary>
    public const int StartGame = 2;
}
