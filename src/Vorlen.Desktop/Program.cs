/*
 * Turns the command line into a run of the game, and the way that run ends into an exit code. Main
 * answers bad arguments and help at once, then starts either an empty window through RunWindow or
 * the game through DesktopApp.Run. RunWindow reports failure by throwing, and the exception type
 * tells Main whether the game stopped midway or could not start. Describe words the message in
 * both cases.
 */
using Vorlen.Desktop.Hosting;

namespace Vorlen.Desktop;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    [STAThread]
    public static int Main(string[] args)
    {
        StartupTrace.Mark("main");
        var parsed = CommandLine.Parse(args);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine($"Vorlen: {parsed.Error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitUsage;
        }
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.WriteLine(CommandLine.HelpText);
            return ExitOk;
        }

        try
        {
            if (options.EmptyWindow)
            {
                RunWindow(options, null, _ => new EmptyContent());
                return ExitOk;
            }
            int code = DesktopApp.Run(options);
            StartupTrace.Mark("ended");
            return code;
        }
        catch (GameStoppedException stopped)
        {
            // The outer exception only marks that frames had been drawn; the inner one is the
            // failure RunWindow found, so that is what gets described.
            Console.Error.WriteLine($"Vorlen: stopped: {Describe(stopped.InnerException!)}");
            if (options.Verbose) Console.Error.WriteLine(stopped.InnerException);
            return ExitFailed;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Vorlen: could not start: {Describe(e)}");
            if (options.Verbose) Console.Error.WriteLine(e);
            return ExitFailed;
        }
    }

    /// <summary>Opens the window and runs it until it closes; a failure inside it is rethrown here.</summary>
    public static void RunWindow(LaunchOptions options, WindowSettings? settings, Func<VorlenGame, IWindowContent> content)
    {
        VorlenGame game;
        try
        {
            game = new VorlenGame(options, settings, content);
        }
        catch (Exception e) when (e is not StartupException)
        {
            // Wraps failures of the constructor alone, since Run is called outside this try. A
            // StartupException passes by unwrapped because Describe prints its message as it
            // stands.
            throw new StartupException($"Window: cannot open a window ({e.GetType().Name}: {e.Message}); is a display available (DISPLAY={Environment.GetEnvironmentVariable("DISPLAY") ?? "unset"})?", e);
        }
        using (game)
        {
            game.Run();
            if (game.Failure is { } failure)
            {
                // With one frame or more drawn, Main prints "stopped"; with 0 the failure goes on
                // under its own type and Main prints "could not start".
                if (game.FramesDrawn > 0) throw new GameStoppedException(failure);
                // Throwing through the captured info keeps the stack trace of the place that
                // failed, which a plain throw of the stored exception would replace.
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(failure).Throw();
            }
        }
    }

    /// <summary>One line that says what failed: our own start-up messages as they are, others with their kind.</summary>
    public static string Describe(Exception e) => e switch
    {
        StartupException s => s.Message,
        FileNotFoundException f => $"file '{f.FileName}' not found: {f.Message}",
        DirectoryNotFoundException d => $"folder not found: {d.Message}",
        UnauthorizedAccessException u => $"access denied: {u.Message}",
        _ => $"{e.GetType().Name}: {e.Message}",
    };
}
