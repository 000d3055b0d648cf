namespace Vorlen.Logic.Common;

/// <summary>Values of <c>GameStatusContainer.Status</c>.</summary>
public static class GameStatuses
{
    /// <summary>A game is running; taps reach the scene.</summary>
    public const int Playing = 1;

    /// <summary>Before the first start of a game in this run of the app.</summary>
    public const int Paused = 2;
}
