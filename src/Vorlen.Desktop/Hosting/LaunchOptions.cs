namespace Vorlen.Desktop.Hosting;

/// <summary>What the player (or the bench, or a test) asked for on the command line.</summary>
public sealed record LaunchOptions
{
    public bool Help { get; init; }
    public string? DataDir { get; init; }
    public (int Width, int Height)? WindowedSize { get; init; }
    public bool Fullscreen { get; init; }

    /// <summary>Run this many drawn frames, then exit 0. Null: run until the player quits.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotFile { get; init; }
    public string? ResourcesDir { get; init; }
    public string? ScriptFile { get; init; }
    public bool Verbose { get; init; }
    public bool EmptyWindow { get; init; }

    /// <summary>Per-frame CPU milliseconds of update and draw submission, one line a frame.</summary>
    public string? FrameStatsFile { get; init; }

    /// <summary>Build and draw the main scene without starting the game (for checking layouts and pictures).</summary>
    public bool SceneOnly { get; init; }

    /// <summary>Start as if the player had tapped a reminder carrying this intent data.</summary>
    public string? FromNotification { get; init; }
    /// <summary>Build settings given on the command line (--store, --ads, --store-currency, --setting NAME=VALUE).</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = NoSettings;

    private static readonly Dictionary<string, string> NoSettings = [];
}
