using Vorlen.Installers.Container;

namespace Vorlen.Headless;

/// <summary>What the headless game starts with.</summary>
public sealed record HeadlessOptions
{
    /// <summary>The resource folder; null: the repository's <c>Resources/</c>, found upwards from the running program.</summary>
    public string? ResourcesDirectory { get; init; }

    /// <summary>A stored player record text, put under "PlayerData" before the game starts (a returning player).</summary>
    public string? StoredRecord { get; init; }

    /// <summary>Further stored values.</summary>
    public IReadOnlyDictionary<string, string>? StoredValues { get; init; }

    /// <summary>
    /// A folder to keep the stored values in as files, as the window does (seeded with the values
    /// above); null keeps them in memory (<see cref="HeadlessGame.Store"/>).
    /// </summary>
    public string? DataDirectory { get; init; }

    public string SystemLanguage { get; init; } = "English";
    public int ScreenWidth { get; init; } = 1920;
    public int ScreenHeight { get; init; } = 1080;
    public int RandomSeed { get; init; } = 1;

    /// <summary>The device's local date and time at start; it moves only when the test moves it.</summary>
    public DateTime Now { get; init; } = new(2025, 3, 14, 12, 0, 0, DateTimeKind.Local);

    public double FixedStep { get; init; } = 0.02;
    public double FrameSeconds { get; init; } = 1.0 / 60;
    public IReadOnlyDictionary<string, string>? Settings { get; init; }

    /// <summary>The folder the analytics lines are appended to (analytics.jsonl); null keeps them in memory.</summary>
    public string? AnalyticsFolder { get; init; }

    /// <summary>The layout built into the scene before the game starts.</summary>
    public string MainSceneLayout { get; init; } = HeadlessGame.MainSceneLayout;

    /// <summary>Whether to start the game (the composition root) once the scene is built.</summary>
    public bool StartGame { get; init; } = true;

    /// <summary>
    /// Whether a game rule's fault, once caught, counted and logged at the frame boundary, is
    /// thrown on to the caller. True (the default) lets a test see a fault where it happens; false
    /// plays on past it as the window does (the monkey, the command line).
    /// </summary>
    public bool RethrowFaults { get; init; } = true;

    /// <summary>Components put in place of the game's own, at their place in the binding order (a test's stand-ins).</summary>
    public Action<CompositionOverrides>? Overrides { get; init; }

    /// <summary>Also write the log lines to the console.</summary>
    public bool EchoLog { get; init; }

    /// <summary>The intent data of a notification the game is launched from (its first start); null for a plain launch.</summary>
    public string? FromNotification { get; init; }

    /// <summary>Stands in for the desktop's notification command; none by default.</summary>
    public Vorlen.Platform.Services.Notifications.IDesktopNotifier? Notifier { get; init; }
}
