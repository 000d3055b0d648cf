/*
 * Turns the program's arguments into LaunchOptions or a single error message. Parse walks the
 * arguments once from left to right, and each option replaces the options record with a changed
 * copy. The first error ends the parse. Rules about combinations are checked after the loop, so
 * the order of options does not matter to them. The store, advert and build-setting options all
 * end up in one Settings dictionary, where a later value replaces an earlier one of the same name.
 */
using Vorlen.Platform.StandIns;
using System.Globalization;

namespace Vorlen.Desktop.Hosting;

public static class CommandLine
{
    /// <summary>
    /// Also the head of HelpText, so a new option has to be added here, to the list below and to a
    /// switch in Parse.
    /// </summary>
    public const string Usage =
        "Usage: Vorlen [--help] [--data-dir DIR] [--windowed WxH | --fullscreen] [--frames N] " +
        "[--screenshot FILE] [--resources DIR] [--script FILE] [--frame-stats FILE] [--verbose] [--empty-window] [--scene-only] [--from-notification DATA] " +
        "[--store ready|down|never] [--ads loads|down|never] [--store-currency CODE] [--setting NAME=VALUE]";

    public const string HelpText = Usage + """


        Options:
          --help              show this text and exit
          --data-dir DIR      keep saves and settings in DIR (default: $XDG_DATA_HOME/vorlen or ~/.local/share/vorlen)
          --windowed WxH      open a window of W by H pixels
          --fullscreen        start in full screen (F11 or Alt+Enter toggles)
          --frames N          draw N frames, then exit
          --screenshot FILE   with --frames or --script: write the last frame to FILE as PNG;
                              a script's named screenshots go beside it (with DIR/: into DIR,
                              the last frame as last.png; without: DATA/screenshots)
          --resources DIR     read the game's resources from DIR
          --script FILE       play the steps of a driver script in the window, then exit
          --frame-stats FILE  write per-frame update and draw milliseconds to FILE
          --verbose           log more, and show the full error on a failed start
          --empty-window      open a plain window that only clears (timing baseline)
          --scene-only        draw the main scene's layout without starting the game (layout and art checks)
          --from-notification DATA  start as if launched by tapping a reminder carrying DATA
          --store STATE       the stand-in store: ready (the default), down (it fails to start) or never (it never answers)
          --ads STATE         the stand-in adverts: loads (the default), down (every load fails) or never
          --store-currency C  the store's currency (USD, RUB, EUR, ...) instead of the system region's
          --setting N=V       set a build setting (the stand-ins' test mode: --setting standin.instant=1)
        """;

    /// <summary>
    /// Exactly one half of the result is set: the options with a null message, or null options with
    /// the message.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        // Asking for help is answered whatever else the line holds.
        if (args.Any(a => a is "--help" or "-h")) return new ParseResult(new LaunchOptions { Help = true }, null);

        var o = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=', StringComparison.Ordinal);
            // Only the first '=' splits, so "--setting=a=b" gives the name "--setting" and the
            // value "a=b". At least one character must stand between the dashes and the '=':
            // "--=x" stays whole and is refused as unknown.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }

            // Value cannot return from Parse itself, so it leaves its message here and the check
            // after the second switch turns it into a failure.
            string? error = null;
            // Call it at most once per option: without an inline value, each call uses up another
            // argument.
            string Value()
            {
                if (inline is not null)
                {
                    if (inline.Length == 0) error = $"{name} needs a value";
                    return inline;
                }
                // An argument starting with "--" counts as the next option, so such a value must
                // be given inline, as in "--data-dir=--odd". A single leading dash is accepted.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    error = $"{name} needs a value";
                    return "";
                }
                // Moves the loop's own index, so the value is not read again as an option.
                return args[++i];
            }

            // Options without a value are tried first. The default case clears this mark and
            // passes the name on to the second switch, which handles those with a value.
            bool flag = true;
            switch (name)
            {
                case "--help":
                case "-h":
                    o = o with { Help = true };
                    break;
                case "--fullscreen":
                    o = o with { Fullscreen = true };
                    break;
                case "--verbose":
                    o = o with { Verbose = true };
                    break;
                case "--empty-window":
                    o = o with { EmptyWindow = true };
                    break;
                case "--scene-only":
                    o = o with { SceneOnly = true };
                    break;
                default:
                    flag = false;
                    break;
            }
            if (flag)
            {
                // Refuses "--verbose=false", which would otherwise switch the option on.
                if (inline is not null) return Fail($"{name} takes no value");
                continue;
            }

            switch (name)
            {
                case "--data-dir":
                    // A missing value stores "" for the moment, but the error check below then
                    // drops the whole record.
                    o = o with { DataDir = Value() };
                    break;
                case "--store":
                {
                    var v = Value();
                    // Maps the user's word to the one stored in the setting: "down" becomes
                    // "failed". Other words, and an empty value, give null and are refused.
                    var state = v switch { "ready" => "ready", "down" => "failed", "never" => "never", _ => null };
                    if (state is null)
                        return Fail($"--store takes ready, down or never, not '{v}'");
                    o = o with { Settings = With(o.Settings, StandInSettings.StoreStart, state) };
                    break;
                }
                case "--ads":
                {
                    var v = Value();
                    // The stored word differs from the store's: here "down" becomes "fails".
                    var state = v switch { "loads" => "loads", "down" => "fails", "never" => "never", _ => null };
                    if (state is null)
                        return Fail($"--ads takes loads, down or never, not '{v}'");
                    o = o with { Settings = With(o.Settings, StandInSettings.AdsLoad, state) };
                    break;
                }
                case "--store-currency":
                    o = o with { Settings = With(o.Settings, StandInSettings.StoreCurrency, Value()) };
                    break;
                case "--setting":
                {
                    var v = Value();
                    var eqAt = v.IndexOf('=', StringComparison.Ordinal);
                    // Covers both no '=' (-1) and an empty name (0). The value may be empty or
                    // hold more '=' signs: "a=b=c" sets a to "b=c".
                    if (eqAt <= 0)
                        return Fail($"--setting needs NAME=VALUE, not '{v}'");
                    o = o with { Settings = With(o.Settings, v[..eqAt], v[(eqAt + 1)..]) };
                    break;
                }
                case "--resources":
                    o = o with { ResourcesDir = Value() };
                    break;
                case "--script":
                    o = o with { ScriptFile = Value() };
                    break;
                case "--screenshot":
                    o = o with { ScreenshotFile = Value() };
                    break;
                case "--from-notification":
                    o = o with { FromNotification = Value() };
                    break;
                case "--frame-stats":
                    o = o with { FrameStatsFile = Value() };
                    break;
                case "--frames":
                {
                    string v = Value();
                    // Skips the number check when the value is missing, so the message says that a
                    // value is needed and not that '' is a bad number.
                    if (error is null)
                    {
                        // NumberStyles.None takes digits only: "+5", " 5" and "1,000" fail, and so
                        // does 3000000000, which overflows an int.
                        if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
                            return Fail($"--frames needs a whole number of at least 1, not '{v}'");
                        o = o with { Frames = n };
                    }
                    break;
                }
                case "--windowed":
                {
                    string v = Value();
                    if (error is null)
                    {
                        if (!TryParseSize(v, out var size))
                            return Fail($"--windowed needs a size like 1280x720, not '{v}'");
                        o = o with { WindowedSize = size };
                    }
                    break;
                }
                default:
                    return Fail($"unknown option '{arg}'");
            }
            // Must come before the next argument is read, because error is declared anew on each
            // pass.
            if (error is not null) return Fail(error);
        }

        if (o.Help) return new ParseResult(o, null);
        if (o.Fullscreen && o.WindowedSize is not null)
            return Fail("--windowed and --fullscreen cannot be used together");
        // The picture is of the last frame, so something has to end the run: a frame count or a
        // script.
        if (o.ScreenshotFile is not null && o.Frames is null && o.ScriptFile is null)
            return Fail("--screenshot needs --frames N (or --script FILE)");
        if (o.EmptyWindow && o.ScriptFile is not null)
            return Fail("--empty-window cannot play a script");
        return new ParseResult(o, null);
    }

    /// <summary>"1280x720" (also with 'X' or '×'); each side from 64 to 16384 pixels.</summary>
    public static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        int x = text.IndexOfAny(['x', 'X', '×']);
        // Refuses a missing separator (-1), an empty width ("x720") and an empty height ("1280x").
        // A second separator fails in the height's parse, since "720x2" is not all digits.
        if (x <= 0 || x == text.Length - 1) return false;
        if (!int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return false;
        if (!int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return false;
        // The limits themselves are allowed: 64x64 passes, 63x720 does not. On every refusal size
        // stays (0, 0).
        if (w < 64 || h < 64 || w > 16384 || h > 16384) return false;
        size = (w, h);
        return true;
    }

    private static ParseResult Fail(string message) => new(null, message);

    /// <summary>
    /// Copies before changing, so a dictionary held by an earlier options record stays as it was.
    /// The indexer overwrites a repeated name where Add would throw, and names are case-sensitive.
    /// </summary>
    private static Dictionary<string, string> With(IReadOnlyDictionary<string, string> settings, string name, string value) =>
        new(settings) { [name] = value };
}
