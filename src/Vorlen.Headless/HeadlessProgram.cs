using Vorlen.Platform.Driver;
using Vorlen.Platform.Services;

namespace Vorlen.Headless;

/// <summary>
/// The headless game from the command line:
/// <c>walk FILE</c> plays a driver script without a window; <c>dump</c> prints the scene tree
/// after start. Options: <c>--resources DIR</c>, <c>--language NAME</c>, <c>--record FILE</c>
/// (a stored player record to start from), <c>--verbose</c> (print the log).
/// </summary>
public static class HeadlessProgram
{
    public const string Usage =
        "usage: Vorlen.Headless walk FILE | dump  [--resources DIR] [--language NAME] [--record FILE] [--verbose]";

    public static int Main(string[] args)
    {
        string? command = null, script = null, resources = null, language = null, record = null;
        var verbose = false;
        for (var i = 0; i < args.Length; i++)
        {
            string? Value() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--resources": resources = Value(); break;
                case "--language": language = Value(); break;
                case "--record": record = Value(); break;
                case "--verbose": verbose = true; break;
                case "--help": Console.WriteLine(Usage); return 0;
                case "walk" when command is null: command = "walk"; script = Value(); break;
                case "dump" when command is null: command = "dump"; break;
                default:
                    Console.Error.WriteLine($"Vorlen.Headless: unknown argument '{args[i]}'");
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        if (command is null || (command == "walk" && script is null) || (args.Contains("--resources") && resources is null)
            || (args.Contains("--language") && language is null) || (args.Contains("--record") && record is null))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // Read the script first: a malformed one is reported before the game is built.
            var steps = script is null ? null : DriverScript.Load(script);
            var game = HeadlessGame.Create(new HeadlessOptions
            {
                ResourcesDirectory = resources,
                SystemLanguage = language ?? "English",
                StoredRecord = record is null ? null : File.ReadAllText(record),
                EchoLog = verbose,
            });
            if (steps is null)
            {
                game.Driver.Frames(1);
                Console.Write(game.Driver.Dump());
                return 0;
            }
            game.RunScript(steps);
            Console.WriteLine($"walk: {steps.Steps.Count} steps of {steps.Source} played");
            return 0;
        }
        catch (Exception e) when (e is DriverScriptException or ScriptFailedException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Vorlen.Headless: {e.Message}");
            return 1;
        }
    }
}
