/*
 * Proves that a sudoku layout can be solved in exactly one way. Run finds the riddle's layout file
 * and passes its text to Judge, which returns the problems as sentences for Run to report. Judge
 * works in stages, and each relies on the one before: Collect gathers the squares from the node
 * tree, then their number fixes the board size, their values are checked for range, IsValidGrid
 * tests the full grid, and CountSolutions searches from the printed digits. A stage that finds
 * problems ends the work, so later stages can assume well-formed input.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vorlen.Content.Check;

/// <summary>
/// The sudoku's layout must be a puzzle with one solution. Its squares are the nodes named
/// <c>Cell&lt;index&gt;</c>, numbered row by row: a square to fill holds a <c>SudokuInputField</c> with
/// the same <c>_index</c> and its right number (<c>_rightNum</c>); a printed square shows its digit in
/// a text widget. The right numbers and the printed digits must fill the grid by the rules (every
/// row, column and box holds 1 to N once), and the printed digits alone must allow no other filling.
/// Boards of 4, 6, 8 and 9 squares a side are known (boxes 2 × 2, 2 × 3, 2 × 4, 3 × 3).
/// </summary>
public static partial class SudokuCheck
{
    public const string RiddleId = "riddle.sudoku";

    public static void Run(CheckContext c)
    {
        foreach (var riddle in c.Riddles.Where(r => r.Id == RiddleId && CheckContext.HasText(r.Prefab)))
        {
            // The path keeps forward slashes for the report, and the next line converts it for the
            // disk.
            var path = "Prefabs/Riddles/" + riddle.Prefab + "/" + riddle.Prefab + ".json";
            var file = Path.Combine(c.Resources.Root, path.Replace('/', Path.DirectorySeparatorChar));
            // A missing layout is passed over here because ResourceChecks already warns about it.
            if (!File.Exists(file)) continue;
            foreach (var problem in Judge(File.ReadAllText(file)))
                c.ErrorIn(path, riddle.Id, problem);
        }
    }

    /// <summary>What is wrong with the sudoku layout's text; nothing for a good puzzle.</summary>
    public static IReadOnlyList<string> Judge(string layoutJson)
    {
        var problems = new List<string>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(layoutJson, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            return ["the sudoku layout cannot be read: " + e.Message];
        }

        var squares = new Dictionary<int, (int? Right, int? Printed)>();
        // The squares hold plain numbers and no JsonElement, so they stay usable after the
        // document is disposed.
        using (document)
            Collect(document.RootElement, squares, problems);
        if (problems.Count > 0) return problems;

        // Rounding gives the nearest side, and the product test below rejects a near miss: 80
        // squares give a side of 9, but 9 × 9 is 81, so the board is refused.
        var n = (int)Math.Round(Math.Sqrt(squares.Count));
        // The pair is the rows and then the columns of one box, and their product equals the side.
        // The order matters for 6 and 8, whose boxes are wider than they are high.
        var box = n switch { 4 => (2, 2), 6 => (2, 3), 8 => (2, 4), 9 => (3, 3), _ => ((int, int)?)null };
        if (box == null || n * n != squares.Count || Enumerable.Range(0, n * n).Any(i => !squares.ContainsKey(i)))
            return ["the sudoku has " + squares.Count + " squares numbered " + string.Join(",", squares.Keys.Order()) +
                    "; it needs 16, 36, 64 or 81 numbered from 0 row by row"];
        var (rows, cols) = box.Value;

        var solution = new int[n * n];
        var printed = new int[n * n];
        foreach (var (i, square) in squares)
        {
            // A square to fill with right number 5 puts 5 in the solution and 0 in the printed
            // grid, while a printed 7 goes into both. A missing number arrives as 0 and fails the
            // range test.
            var value = square.Right ?? square.Printed ?? 0;
            if (value < 1 || value > n)
                problems.Add("square " + i + " holds " + value + ", not a number from 1 to " + n);
            solution[i] = value;
            printed[i] = square.Printed ?? 0;
        }
        if (problems.Count > 0) return problems;

        // The printed digits are part of the solution, so once that is valid the count is at least
        // 1 and a result other than 1 means a second filling. The limit of 2 ends the search
        // there.
        if (!IsValidGrid(solution, n, rows, cols))
            problems.Add("the right numbers and the printed digits do not fill the grid by the rules (a row, column or box repeats a number)");
        else if (CountSolutions((int[])printed.Clone(), n, rows, cols, 2) != 1)
            problems.Add("the printed digits allow more than one solution; print more of them");
        return problems;
    }

    /// <summary>
    /// Walks the tree depth first and files a square under the number in its node's name, not under
    /// the field's _index. A square with a problem is still recorded, and the walk goes on, so one
    /// run lists the problems of the whole layout.
    /// </summary>
    private static void Collect(JsonElement node, Dictionary<int, (int? Right, int? Printed)> squares, List<string> problems)
    {
        if (node.ValueKind != JsonValueKind.Object) return;
        var name = node.TryGetProperty("name", out var n) ? n.GetString() ?? "" : "";
        var cell = CellName().Match(name);
        if (cell.Success)
        {
            var index = int.Parse(cell.Groups[1].Value, CultureInfo.InvariantCulture);
            var field = Components(node).FirstOrDefault(c => Type(c) is "SudokuInputField" or "Vorlen.View.Riddles.Boards.SudokuInputField");
            // When no component matches, FirstOrDefault gives a default JsonElement whose kind is
            // Undefined, so this test tells a square to fill from a printed one.
            if (field.ValueKind == JsonValueKind.Object)
            {
                var fieldIndex = Int(field, "_index");
                if (fieldIndex != index)
                    problems.Add("the square " + name + " has the index " + (fieldIndex?.ToString(CultureInfo.InvariantCulture) ?? "none") + "; it must be " + index);
                squares[index] = (Int(field, "_rightNum") ?? 0, null);
            }
            else
            {
                var digit = TextOf(node);
                if (digit == null)
                    problems.Add("the square " + name + " is neither to fill nor printed with a digit");
                squares[index] = (null, digit ?? 0);
            }
        }

        if (node.TryGetProperty("children", out var children) && children.ValueKind == JsonValueKind.Array)
            foreach (var child in children.EnumerateArray())
                Collect(child, squares, problems);
    }

    /// <summary>The digit a printed square shows: its own text widget's, or its first child's.</summary>
    private static int? TextOf(JsonElement node)
    {
        // A widget whose text is not made of digits alone, such as "+5" or "A", is passed over and
        // the search goes on.
        foreach (var c in Components(node).Where(c => Type(c) == "Text"))
            if (c.TryGetProperty("Value", out var v) && int.TryParse(v.GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out var digit))
                return digit;
        // The search goes down through the children in order and stops at the first digit found,
        // however deep it lies.
        if (node.TryGetProperty("children", out var children) && children.ValueKind == JsonValueKind.Array)
            foreach (var child in children.EnumerateArray())
                if (TextOf(child) is { } digit) return digit;
        return null;
    }

    private static IEnumerable<JsonElement> Components(JsonElement node) =>
        node.TryGetProperty("components", out var list) && list.ValueKind == JsonValueKind.Array ? list.EnumerateArray() : [];

    private static string? Type(JsonElement component) =>
        component.TryGetProperty("type", out var t) ? t.GetString() : null;

    /// <summary>
    /// Gives null when the member is absent, is not a number, or does not fit an int, as with 1.5.
    /// </summary>
    private static int? Int(JsonElement component, string field) =>
        component.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : null;

    /// <summary>
    /// No repeats is enough here: with the values already known to be 1 to N, N different ones in a
    /// row, column or box must be all of them.
    /// </summary>
    private static bool IsValidGrid(int[] g, int n, int rows, int cols)
    {
        for (var i = 0; i < n * n; i++)
            if (!Fits(g, n, rows, cols, i / n, i % n, g[i], skip: i)) return false;
        return true;
    }

    /// <summary>
    /// Tells whether v may stand at row r, column c. A caller testing a digit already in the grid
    /// passes its position as skip, or the digit would clash with itself; for an empty square the
    /// default of -1 matches no position.
    /// </summary>
    private static bool Fits(int[] g, int n, int rows, int cols, int r, int c, int v, int skip = -1)
    {
        for (var k = 0; k < n; k++)
        {
            if (r * n + k != skip && g[r * n + k] == v) return false;
            if (k * n + c != skip && g[k * n + c] == v) return false;
        }
        // Integer division finds the top left corner of the box: with boxes of 2 × 3, row 3 and
        // column 4 give row 2 and column 3.
        var br = r / rows * rows;
        var bc = c / cols * cols;
        for (var i = br; i < br + rows; i++)
            for (var j = bc; j < bc + cols; j++)
                if (i * n + j != skip && g[i * n + j] == v) return false;
        return true;
    }

    /// <summary>The fillings of the empty squares (0), counted up to <paramref name="limit"/>.</summary>
    private static int CountSolutions(int[] g, int n, int rows, int cols, int limit)
    {
        var empty = Array.IndexOf(g, 0);
        // A full grid is tested as a whole, because Fits has judged just the digits placed during
        // the search and not those given at the start.
        if (empty < 0) return IsValidGrid(g, n, rows, cols) ? 1 : 0;
        var count = 0;
        for (var v = 1; v <= n && count < limit; v++)
        {
            if (!Fits(g, n, rows, cols, empty / n, empty % n, v)) continue;
            g[empty] = v;
            // The recursion gets what is left of the limit, so the total cannot exceed it. The
            // square is then emptied again, which the next digit and the caller's own search rely
            // on.
            count += CountSolutions(g, n, rows, cols, limit - count);
            g[empty] = 0;
        }
        return count;
    }

    /// <summary>
    /// Both ends are anchored, so "Cell12" gives 12 while "SubCell12" and "Cell12b" are no squares.
    /// </summary>
    [GeneratedRegex("^Cell([0-9]+)$")]
    private static partial Regex CellName();
}
