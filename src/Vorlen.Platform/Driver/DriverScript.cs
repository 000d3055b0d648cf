using System.Globalization;
using System.Numerics;
using System.Text;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

/// <summary>
/// A driver script: readable text, one step a line, played by <see cref="ScriptRunner"/> in the
/// headless host and in the desktop window alike. Blank lines and lines starting with '#' are
/// skipped; arguments are separated by spaces and may be quoted ("two words", with \" and \\).
/// <code>
/// press PATH                   press the widget at the scene path (pointer down and up at its centre)
/// tap X Y                      tap a canvas point (y up)
/// picture PATH                 the picture widget later tap-cell steps use
/// tap-cell COL ROW [PATH]      tap the centre of a grid cell (24 x 16, row 0 at the bottom) of a picture widget
/// type TEXT                    type the rest of the line into the focused text input
/// key NAME                     press a key (Enter, Escape, Backspace, ...)
/// drag FROM TO [MORE ...]      drag between widgets or points ("X,Y"), through every one named
/// pointer-down AT              the pointer goes down at a widget or point and stays down
/// pointer-move AT              the pointer moves to a widget or point (held or not)
/// pointer-up [AT]              the held pointer goes up, where it is or at a widget or point
/// right-click AT               a right-button click at a widget or point
/// scroll AT NOTCHES            turn the mouse wheel at a widget or point (positive = away from the player)
/// restart                      leave the game and start it again over the same stored values (a returning player)
/// language NAME                switch the game's language (English, Russian) as the settings page does
/// window MODE                  the desktop window: full-screen, windowed, or WxH (a resize, as a player's drag)
/// date YYYY-MM-DD [HH:MM[:SS]] set the device's local date and time (midnight when no time is given)
/// date-advance SPAN            move the device's local date and time on: 1d, 26h, 90m, 30s, or 1d2h30m
/// answer ANSWER                answer the open stand-in dialog (a store or advert stand-in) with one of its answers
/// wait SECONDS                 let game time pass
/// frames N                     run N frames
/// expect-active PATH           fail unless the widget is shown
/// expect-inactive PATH         fail unless the widget exists and is hidden
/// expect-text PATH "TEXT"      fail unless the widget's text is exactly TEXT
/// expect-contains PATH "TEXT"  fail unless the widget's text contains TEXT
/// expect-fault KIND            fail unless the step before made a game rule throw a KIND (or one derived from it) that the host caught
/// screenshot NAME              ask the host for a picture of the window (letters, digits, '-', '_', '.')
/// </code>
/// </summary>
public sealed class DriverScript
{
    public const int GridColumns = TapGrid.Columns;
    public const int GridRows = TapGrid.Rows;

    private DriverScript(string source, IReadOnlyList<ScriptStep> steps)
    {
        Source = source;
        Steps = steps;
    }

    /// <summary>Where the script came from (a file name), for messages.</summary>
    public string Source { get; }

    public IReadOnlyList<ScriptStep> Steps { get; }

    public static DriverScript Load(string file) => Parse(File.ReadAllText(file), Path.GetFileName(file));

    /// <summary>Reads a script; every malformed line is reported, with its number, in one <see cref="DriverScriptException"/>.</summary>
    public static DriverScript Parse(string text, string source = "script")
    {
        ArgumentNullException.ThrowIfNull(text);
        var steps = new List<ScriptStep>();
        var errors = new List<ScriptError>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var lineNumber = i + 1;
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            try
            {
                steps.Add(ParseLine(lineNumber, line) with { Written = line });
            }
            catch (FormatException e)
            {
                errors.Add(new ScriptError(lineNumber, e.Message));
            }
        }
        if (errors.Count > 0)
            throw new DriverScriptException(source, errors);
        return new DriverScript(source, steps);
    }

    private static ScriptStep ParseLine(int line, string text)
    {
        var space = text.IndexOfAny([' ', '\t']);
        var command = space < 0 ? text : text[..space];
        var rest = space < 0 ? "" : text[(space + 1)..].Trim();
        var args = Tokenise(rest);

        switch (command)
        {
            case "press":
                Count(command, args, 1, "a widget path");
                return new PressStep(line, args[0]);
            case "tap":
                Count(command, args, 2, "X Y");
                return new TapStep(line, new Vector2((float)Number(args[0], "X"), (float)Number(args[1], "Y")));
            case "picture":
                Count(command, args, 1, "a picture widget path");
                return new PictureStep(line, args[0]);
            case "tap-cell":
                if (args.Count is < 2 or > 3)
                    throw new FormatException("tap-cell takes COL ROW and an optional picture widget path");
                return new TapCellStep(line, Cell(args[0], "column", GridColumns), Cell(args[1], "row", GridRows), args.Count == 3 ? args[2] : null);
            case "type":
                if (rest.Length == 0)
                    throw new FormatException("type takes the text to type");
                return new TypeStep(line, args.Count == 1 && rest.StartsWith('"') ? args[0] : rest);
            case "key":
                Count(command, args, 1, "a key name");
                if (!char.IsAsciiLetter(args[0][0]) || !Enum.TryParse<UiKey>(args[0], ignoreCase: true, out var key) || !Enum.IsDefined(key))
                    throw new FormatException($"unknown key '{args[0]}'; known keys: {string.Join(", ", Enum.GetNames<UiKey>())}");
                return new KeyStep(line, key);
            case "drag":
                if (args.Count < 2)
                    throw new FormatException("drag takes FROM TO and any further points on the way (widget paths or X,Y points)");
                return args.Count == 2
                    ? new DragStep(line, Target(args[0]), Target(args[1]))
                    : new DragPathStep(line, args.Select(Target).ToArray());
            case "pointer-down":
            case "pointer-move":
                Count(command, args, 1, "a widget path or an X,Y point");
                return new PointerStep(line, command == "pointer-down" ? PointerAction.Down : PointerAction.Move, Target(args[0]));
            case "pointer-up":
                if (args.Count > 1)
                    throw new FormatException("pointer-up takes nothing, or a widget path or an X,Y point");
                return new PointerStep(line, PointerAction.Up, args.Count == 1 ? Target(args[0]) : null);
            case "right-click":
                Count(command, args, 1, "a widget path or an X,Y point");
                return new RightClickStep(line, Target(args[0]));
            case "scroll":
                Count(command, args, 2, "a widget path or an X,Y point, and the notches to turn");
                return new ScrollStep(line, Target(args[0]), (float)Number(args[1], "notches"));
            case "restart":
                Count(command, args, 0, "nothing");
                return new RestartStep(line);
            case "language":
                Count(command, args, 1, "a language name (English, Russian)");
                return new LanguageStep(line, args[0]);
            case "window":
                Count(command, args, 1, "full-screen, windowed or WxH");
                return WindowStep.Parse(line, args[0]);
            case "date":
                if (args.Count is < 1 or > 2)
                    throw new FormatException("date takes YYYY-MM-DD and an optional HH:MM[:SS]");
                return new SetDateStep(line, Date(args));
            case "date-advance":
                Count(command, args, 1, "a span such as 1d, 26h, 90m, 30s or 1d2h30m");
                return new AdvanceDateStep(line, Span(args[0]));
            case "answer":
                Count(command, args, 1, "the answer to give (quoted when it has spaces)");
                return new AnswerStep(line, args[0]);
            case "wait":
                Count(command, args, 1, "a number of seconds");
                var seconds = Number(args[0], "seconds");
                if (seconds < 0 || seconds > 3600)
                    throw new FormatException($"wait takes 0 to 3600 seconds, not {args[0]}");
                return new WaitStep(line, seconds);
            case "frames":
                Count(command, args, 1, "a number of frames");
                if (!int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1 || frames > 1_000_000)
                    throw new FormatException($"frames takes a whole number from 1 to 1000000, not '{args[0]}'");
                return new FramesStep(line, frames);
            case "expect-active":
            case "expect-inactive":
                Count(command, args, 1, "a widget path");
                return new ExpectActiveStep(line, args[0], command == "expect-active");
            case "expect-text":
            case "expect-contains":
                Count(command, args, 2, "a widget path and the text");
                return new ExpectTextStep(line, args[0], args[1], command == "expect-contains");
            case "expect-fault":
                Count(command, args, 1, "the kind of fault (ArgumentException)");
                return new ExpectFaultStep(line, args[0]);
            case "screenshot":
                Count(command, args, 1, "a name");
                if (!IsSafeName(args[0]))
                    throw new FormatException($"screenshot names use letters, digits, '-', '_' and '.', and are no path: '{args[0]}'");
                return new ScreenshotStep(line, args[0]);
            default:
                throw new FormatException($"unknown step '{command}'");
        }
    }

    private static void Count(string command, List<string> args, int count, string what)
    {
        if (args.Count != count)
            throw new FormatException($"{command} takes {what}");
    }

    private static double Number(string text, string what)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !double.IsFinite(value))
            throw new FormatException($"{what} must be a number, not '{text}'");
        return value;
    }

    private static DateTime Date(List<string> args)
    {
        var text = args.Count == 1 ? args[0] : args[0] + " " + args[1];
        string[] formats = ["yyyy-MM-dd", "yyyy-MM-dd HH:mm", "yyyy-MM-dd HH:mm:ss"];
        if (!DateTime.TryParseExact(text, formats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var date))
            throw new FormatException($"date takes YYYY-MM-DD and an optional HH:MM[:SS], not '{text}'");
        return DateTime.SpecifyKind(date, DateTimeKind.Local);
    }

    /// <summary>A span written as whole days, hours, minutes and seconds in that order ("1d2h30m").</summary>
    private static TimeSpan Span(string text)
    {
        var span = TimeSpan.Zero;
        var rest = text.AsSpan();
        var units = "dhms";
        var lastUnit = -1;
        while (rest.Length > 0)
        {
            var digits = 0;
            while (digits < rest.Length && char.IsAsciiDigit(rest[digits]))
                digits++;
            var unit = digits < rest.Length ? units.IndexOf(rest[digits]) : -1;
            if (digits == 0 || digits > 6 || unit <= lastUnit)
                throw new FormatException($"date-advance takes a span such as 1d, 26h, 90m, 30s or 1d2h30m, not '{text}'");
            var amount = int.Parse(rest[..digits], NumberStyles.None, CultureInfo.InvariantCulture);
            span += unit switch
            {
                0 => TimeSpan.FromDays(amount),
                1 => TimeSpan.FromHours(amount),
                2 => TimeSpan.FromMinutes(amount),
                _ => TimeSpan.FromSeconds(amount),
            };
            lastUnit = unit;
            rest = rest[(digits + 1)..];
        }
        if (lastUnit < 0)
            throw new FormatException("date-advance takes a span such as 1d, 26h, 90m, 30s or 1d2h30m");
        return span;
    }

    private static int Cell(string text, string what, int count)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) || value >= count)
            throw new FormatException($"the {what} must be a whole number from 0 to {count - 1}, not '{text}'");
        return value;
    }

    private static DriverTarget Target(string text)
    {
        var comma = text.IndexOf(',');
        if (comma > 0
            && float.TryParse(text[..comma], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(text[(comma + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            && float.IsFinite(x) && float.IsFinite(y))
            return new DriverTarget(null, new Vector2(x, y));
        return new DriverTarget(text, null);
    }

    private static bool IsSafeName(string name) =>
        name.Length is > 0 and <= 100 && !name.StartsWith('.')
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.');

    /// <summary>Splits on white space, honouring double quotes with \" and \\ inside them.</summary>
    internal static List<string> Tokenise(string text)
    {
        var tokens = new List<string>();
        var i = 0;
        while (i < text.Length)
        {
            if (char.IsWhiteSpace(text[i]))
            {
                i++;
                continue;
            }
            var token = new StringBuilder();
            if (text[i] == '"')
            {
                i++;
                var closed = false;
                while (i < text.Length)
                {
                    var c = text[i++];
                    if (c == '"')
                    {
                        closed = true;
                        break;
                    }
                    if (c == '\\' && i < text.Length && text[i] is '"' or '\\')
                        c = text[i++];
                    token.Append(c);
                }
                if (!closed)
                    throw new FormatException("a quoted text is not closed");
                if (i < text.Length && !char.IsWhiteSpace(text[i]))
                    throw new FormatException("a quoted text must be followed by a space");
            }
            else
            {
                while (i < text.Length && !char.IsWhiteSpace(text[i]))
                    token.Append(text[i++]);
            }
            tokens.Add(token.ToString());
        }
        return tokens;
    }
}
