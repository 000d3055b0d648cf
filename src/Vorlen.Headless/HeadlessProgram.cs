/*
 * Runs the headless game from command-line arguments and reports the outcome as an exit code. Main
 * passes everything after a leading "monkey" to Monkey; otherwise it parses the walk and dump
 * options, builds one game and either plays the script or prints the scene. Monkey parses its own
 * options, then builds a new game for each chosen start and plays it in turn. Code 0 is success, 1
 * a failed run or a monkey finding, and 2 a command line that could not be understood.
 */
using System.Globalization;
using Vorlen.Headless.Monkey;
using Vorlen.Platform.Driver;

namespace Vorlen.Headless;

/// <summary>
/// The headless game from the command line:
/// <c>walk FILE</c> plays a driver script without a window; <c>dump</c> prints the scene tree
/// after start; <c>monkey</c> plays at random from a seed (<see cref="GameMonkey"/>) from a new
/// record and from the walkthrough's end, and exits 1 when it found anything.
/// Options: <c>--resources DIR</c>, <c>--language NAME</c>, <c>--record FILE</c>
/// (a stored player record to start from), <c>--verbose</c> (print the log); for the monkey
/// <c>--seed N</c>, <c>--events M</c> (per start), <c>--minutes X</c> (a time limit per start)
/// <c>--from new|walkthrough|both</c> and <c>--trace</c> (print every event).
/// </summary>
public static class HeadlessProgram
{
    public const string Usage =
        "usage: Vorlen.Headless walk FILE | dump  [--resources DIR] [--language NAME] [--record FILE] [--verbose]\n"
        + "       Vorlen.Headless monkey [--seed N] [--events M] [--minutes X] [--from new|walkthrough|both] [--resources DIR] [--trace]";

    public static int Main(string[] args)
    {
        // The monkey has its own option set, so it is recognised as the first argument, before the
        // loop below could refuse its options.
        if (args.Length > 0 && args[0] == "monkey")
            return Monkey(args[1..]);
        string? command = null, script = null, resources = null, language = null, record = null;
        var verbose = false;
        for (var i = 0; i < args.Length; i++)
        {
            // Takes the following argument and moves i past it, so the loop does not read a value
            // as an option. At the end of the line it gives null, which the check after the loop
            // turns into the usage text.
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
                // A second command lands here too, since the command cases require that none was
                // set: "dump dump" exits with 2.
                default:
                    Console.Error.WriteLine($"Vorlen.Headless: unknown argument '{args[i]}'");
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        // A null value alone cannot tell an option left out from one given without its value, so
        // args is searched for the option's name.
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
            // RethrowFaults keeps its default of true here, so a game fault ends the walk or dump
            // instead of being played past.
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

    /// <summary>
    /// Parses the monkey's options and plays the chosen starts one after the other, sharing one
    /// seed but no game.
    /// </summary>
    private static int Monkey(string[] args)
    {
        int seed = 1, events = 2000;
        double? minutes = null;
        string from = "both";
        string? resources = null;
        var trace = false;
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (name == "--trace")
            {
                trace = true;
                continue;
            }
            // The value is taken before the name is checked, so the error message can show both.
            var value = i + 1 < args.Length ? args[++i] : null;
            // Each arm parses and stores its value in one expression. A seed may be negative, but
            // "--events -5" is refused because NumberStyles.None allows no sign; "--minutes 0.5"
            // passes and "--minutes 0" does not.
            var ok = name switch
            {
                "--seed" => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed),
                "--events" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out events),
                "--minutes" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var m) && m > 0 && (minutes = m) > 0,
                "--from" => value is "new" or "walkthrough" or "both" && (from = value) == value,
                "--resources" => (resources = value) is not null,
                _ => false,
            };
            if (!ok)
            {
                Console.Error.WriteLine($"Vorlen.Headless monkey: bad argument '{name}{(value is null ? "" : " " + value)}'");
                Console.Error.WriteLine(Usage);
                return 2;
            }
        }
        // A time limit given alone lifts the default of 2000 events, so the clock ends the run;
        // with both options, whichever is reached first does. The limit holds per start:
        // "--minutes 5" with both starts plays for about ten minutes.
        if (minutes is not null && !args.Contains("--events"))
            events = int.MaxValue;

        var starts = from switch
        {
            "new" => [MonkeyStart.NewRecord],
            "walkthrough" => [MonkeyStart.WalkthroughEnd],
            _ => new[] { MonkeyStart.NewRecord, MonkeyStart.WalkthroughEnd },
        };
        var clean = true;
        foreach (var start in starts)
        {
            try
            {
                var game = GameMonkey.StartGame(start, seed, resources);
                var monkey = GameMonkey.On(game, seed, start);
                if (trace)
                    monkey.Trace = Console.WriteLine;
                var report = monkey.Run(events, minutes is { } limit ? TimeSpan.FromMinutes(limit) : null, Console.WriteLine);
                Console.Write(report.Describe());
                // Accumulates over the starts, so a clean second run does not hide findings from
                // the first.
                clean &= report.Clean;
            }
            catch (Exception e) when (e is ScriptFailedException or IOException or InvalidOperationException)
            {
                // Ends the command at once; starts still waiting are not played.
                Console.Error.WriteLine($"Vorlen.Headless monkey: could not start from {start}: {e.Message}");
                return 1;
            }
        }
        return clean ? 0 : 1;
    }
}
