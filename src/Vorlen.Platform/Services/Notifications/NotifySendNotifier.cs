using System.ComponentModel;
using System.Diagnostics;

namespace Vorlen.Platform.Services.Notifications;

/// <summary>
/// Shows a notification through <c>notify-send</c> when it is on the PATH, started with an
/// argument list and never through a shell; without it, one log line says so and nothing else
/// happens.
/// </summary>
public sealed class NotifySendNotifier : IDesktopNotifier
{
    public const string Command = "notify-send";

    private readonly ILog _log;
    private readonly Func<string, string?> _findOnPath;
    private bool _missingLogged;

    public NotifySendNotifier(ILog log, Func<string, string?>? findOnPath = null)
    {
        _log = log;
        _findOnPath = findOnPath ?? FindOnPath;
    }

    /// <summary>The arguments passed: the app name, the icon when there is a file, the title and the text.</summary>
    public static IReadOnlyList<string> Arguments(string title, string text, string? iconFile)
    {
        var arguments = new List<string> { "--app-name=Vorlen" };
        if (iconFile != null)
            arguments.Add("--icon=" + iconFile);
        arguments.Add("--");
        arguments.Add(title);
        arguments.Add(text);
        return arguments;
    }

    public void Notify(string title, string text, string? iconFile)
    {
        var command = _findOnPath(Command);
        if (command == null)
        {
            if (!_missingLogged)
                _log.Info($"No '{Command}' on the PATH: the reminder is shown in the game only.");
            _missingLogged = true;
            return;
        }

        var start = new ProcessStartInfo(command) { UseShellExecute = false };
        foreach (var argument in Arguments(title, text, iconFile))
            start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            _log.Info($"Could not run '{Command}': {e.Message}");
        }
    }

    /// <summary>The full path of an executable file of that name on the PATH, or null.</summary>
    public static string? FindOnPath(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
