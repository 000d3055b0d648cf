/*
 * Compares condition sets, grid cells and answers within a compiled case and reports each clash as
 * an error on the shared context. Run takes every screen first, testing its states and transitions
 * pairwise through CanPassTogether and, for transitions, FirstSharedCell. It then looks for
 * reactions no screen lists, and last tests riddle answers against AnswerForms and, for the tile
 * riddles, against the values TileValues reads from the layout file. Nothing is kept between
 * calls, so the order of the steps affects only the order of the findings.
 */
using System.Text.RegularExpressions;
using Vorlen.Data.Models;

namespace Vorlen.Content.Check;

/// <summary>
/// Content the game cannot decide between: two pictures of a screen that can apply together, two
/// transitions that can be taken from one cell; and reactions or answers that can never work.
/// Conditions are judged by their lists alone: two condition sets can pass together unless one
/// needs a clue the other excludes.
/// </summary>
public static partial class ConflictChecks
{
    public static void Run(CheckContext c)
    {
        foreach (var s in c.Screens)
        {
            States(c, s);
            Transitions(c, s);
        }

        // Gathers the reaction ids of all screens once, so the loop below needs one lookup per
        // reaction instead of a walk over every screen.
        var listed = new HashSet<string>(c.Screens.SelectMany(s => s.Reactions.Select(r => r.Id)), StringComparer.Ordinal);
        foreach (var r in c.Reactions.Where(r => r.ShowOnScreenOpen && !listed.Contains(r.Id)))
            c.Error(r.Id, "the reaction is shown when its screen opens, but no screen lists it");

        foreach (var r in c.Riddles) Answer(c, r);
        foreach (var r in c.Riddles.Where(r => TileRiddles.Contains(r.Id))) Tiles(c, r);
    }

    /// <summary>
    /// Both ids also stand in AnswerForms, so Answer checks that the password is digits while Tiles
    /// checks that those digits exist in the layout.
    /// </summary>
    private static readonly string[] TileRiddles = ["riddle.quadpassword", "riddle.phys_locker.bottlequadpassword"];

    /// <summary>Every digit of a tile answer must be the value of a tile of the riddle's layout.</summary>
    private static void Tiles(CheckContext c, RiddleEntity r)
    {
        // A missing password is left to Answer, which reports it for these riddles; without a
        // prefab there is no layout to look in.
        if (!CheckContext.HasText(r.Prefab) || !CheckContext.HasText(r.Password)) return;
        // The path keeps forward slashes for the message, and only the copy used to open the file
        // takes the platform's separator. A Prefab of "Quad" gives
        // "Prefabs/Riddles/Quad/Quad.json".
        var path = "Prefabs/Riddles/" + r.Prefab + "/" + r.Prefab + ".json";
        var file = Path.Combine(c.Resources.Root, path.Replace('/', Path.DirectorySeparatorChar));
        if (!File.Exists(file)) return;
        var values = TileValues(File.ReadAllText(file));
        // Distinct gives one error per missing digit: "1221" tests only 1 and 2. Characters that
        // are not digits are skipped here because the form in AnswerForms already rejects them.
        foreach (var digit in r.Password!.Where(char.IsAsciiDigit).Distinct())
        {
            // Subtracting '0' turns the character into its number, so '7' is looked up as 7.
            if (!values.Contains(digit - '0'))
                c.Error(r.Id, "the answer '" + r.Password + "' names the tile " + digit + ", which " + path + " does not have");
        }
    }

    /// <summary>The <c>_current</c> values of the tile components of a layout's text.</summary>
    public static HashSet<int> TileValues(string layoutText)
    {
        var values = new HashSet<int>();
        foreach (Match component in TileComponent().Matches(layoutText))
        {
            // The value is searched only inside the matched component, so a "_current" belonging
            // to some other component of the layout is not counted. A tile without the field adds
            // nothing.
            var value = TileValue().Match(component.Value);
            if (value.Success) values.Add(int.Parse(value.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        }
        return values;
    }

    /// <summary>
    /// Matches one flat object, with no braces inside it, whose "type" ends in QuadPasswordButton.
    /// The whole object is captured, so "_current" may stand before or after "type".
    /// </summary>
    [GeneratedRegex("\\{[^{}]*\"type\"\\s*:\\s*\"[A-Za-z.]*QuadPasswordButton\"[^{}]*\\}")]
    private static partial Regex TileComponent();

    [GeneratedRegex("\"_current\"\\s*:\\s*(-?[0-9]+)")]
    private static partial Regex TileValue();

    private static void States(CheckContext c, ScreenEntity s)
    {
        var states = s.AdditionalStates.OfType<ScreenAdditionalState>().ToList();
        // Starting j after i compares each pair once: three states give 0-1, 0-2 and 1-2.
        for (var i = 0; i < states.Count; i++)
            for (var j = i + 1; j < states.Count; j++)
            {
                // Two states without any conditions also count as a clash, since nothing keeps
                // them apart.
                if (CanPassTogether(states[i].NeededClueIds, states[i].ExcludeClues, states[j].NeededClueIds, states[j].ExcludeClues))
                    c.Error(s.Id, "the alternative states " + states[i].Path + " and " + states[j].Path +
                                  " can apply together (one must exclude a clue the other needs)");
            }
    }

    private static void Transitions(CheckContext c, ScreenEntity s)
    {
        var transitions = s.Transitions.OfType<ScreenTransitionEntity>().ToList();
        for (var i = 0; i < transitions.Count; i++)
            for (var j = i + 1; j < transitions.Count; j++)
            {
                var a = transitions[i];
                var b = transitions[j];
                // Two different required items keep the transitions apart. If either needs no
                // item, or both need the same one, the clue lists and the areas must decide.
                if (CheckContext.HasText(a.NeedSelectedItem) && CheckContext.HasText(b.NeedSelectedItem) && a.NeedSelectedItem != b.NeedSelectedItem)
                    continue;
                if (!CanPassTogether(a.NeededClueIds, a.ExcludeClueIds, b.NeededClueIds, b.ExcludeClueIds)) continue;
                var cell = FirstSharedCell(a.Area, b.Area);
                if (cell != null)
                    c.Error(s.Id, "the transitions to " + a.ScreenId + " and " + b.ScreenId + " can both be taken from cell " +
                                  cell.Value.X + "," + cell.Value.Y);
            }
    }

    /// <summary>Whether both condition sets can hold at once: no needed clue of either is excluded by either.</summary>
    public static bool CanPassTogether(IEnumerable<string> neededA, IEnumerable<string> excludedA,
        IEnumerable<string> neededB, IEnumerable<string> excludedB)
    {
        // Pooling the needs of both sides lets one lookup cover both directions. If A needs "x"
        // and B excludes "x", the pool holds "x" and the result is false; four empty lists give
        // true.
        var needed = new HashSet<string>(neededA.Concat(neededB), StringComparer.Ordinal);
        return !excludedA.Concat(excludedB).Any(needed.Contains);
    }

    public static (int X, int Y)? FirstSharedCell(bool[,] a, bool[,] b)
    {
        // Only the part common to both grids is compared, so areas of different sizes cannot index
        // out of range; ReferenceChecks reports the wrong size itself.
        var w = Math.Min(a.GetLength(0), b.GetLength(0));
        var h = Math.Min(a.GetLength(1), b.GetLength(1));
        // Scans row by row, so the lowest y wins before the lowest x: with (1,2) and (5,0) both
        // shared, the result is (5,0).
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (a[x, y] && b[x, y]) return (x, y);
        return null;
    }

    /// <summary>The answer forms that the riddle families can be given (only where the family fixes one).</summary>
    private static readonly (string[] Ids, Regex Form, string Description)[] AnswerForms =
    [
        (["elec.password", "riddle.office.locker", "riddle.office.door.password", "riddle.office.phone", "riddle.youngs.door"],
            new Regex("^[0-9]+$"), "digits typed on a keypad"),
        (["riddle.youngs.kens_box", "riddle.woods.cryptex", "riddle.quadpassword", "riddle.phys_locker.bottlequadpassword", "riddle.office.thumblers"],
            new Regex("^[0-9]+$"), "one digit per roller, ring, tile or switch"),
        (["riddle.phone", "riddle.jessphonepassword", "riddle.director.alex_phone"],
            new Regex("^[0-9]+$"), "the numbered dots of a pattern lock"),
        (["riddle.einstein"], new Regex("^[0-5]{5}$"), "five digits 0 to 5"),
        (["riddle.youngs.clock"], new Regex("^(1[0-2]|[1-9])(;(1[0-2]|[1-9]))*$"), "clock hours 1 to 12 joined with ';'"),
        (["riddle.director.password"], new Regex("^[A-Za-z]{5}$"), "a typed word of five letters (the field takes five)"),
    ];

    /// <summary>
    /// Tests the password against the form of the riddle's family. An id that AnswerForms does not
    /// list has no fixed form and passes without a finding.
    /// </summary>
    private static void Answer(CheckContext c, RiddleEntity r)
    {
        foreach (var (ids, form, description) in AnswerForms)
        {
            if (!ids.Contains(r.Id)) continue;
            if (!CheckContext.HasText(r.Password)) c.Error(r.Id, "the riddle has no Password; its family needs " + description);
            else if (!form.IsMatch(r.Password!)) c.Error(r.Id, "the answer '" + r.Password + "' does not fit the riddle: it needs " + description);
        }
        if (r.Id == "riddle.phone" || r.Id == "riddle.jessphonepassword" || r.Id == "riddle.director.alex_phone")
        {
            // A missing password becomes an empty pattern, which passes the repeat test, so it is
            // reported once, by the loop above.
            var pattern = r.Password ?? "";
            // Fewer distinct characters than characters means a repeat: "12321" has 3 distinct out
            // of 5.
            if (pattern.Distinct().Count() != pattern.Length)
                c.Error(r.Id, "the pattern '" + pattern + "' passes a dot twice, which a pattern lock cannot draw");
        }
    }
}
