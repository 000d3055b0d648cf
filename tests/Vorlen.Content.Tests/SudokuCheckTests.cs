/*
 * Checks SudokuCheck.Judge, which takes a layout as JSON text and returns a list of problems.
 * Board builds small 4 × 4 layouts for the theory, where one row is a sound puzzle and the others
 * each break one rule. The fact then reads the shipped layout from the resources directory,
 * expects no problems, and compares its solved top row with the password stored in the computer's
 * layout. TopRow collects that row by walking the JSON tree itself, so it does not depend on the
 * judge.
 */
using Vorlen.Content.Check;

namespace Vorlen.Content.Tests;

/// <summary>The sudoku's layout is proved to be a puzzle with one solution.</summary>
public class SudokuCheckTests
{
    /// <summary>A 4 × 4 board: digits are right numbers, a leading '*' prints the digit.</summary>
    private static string Board(params string[] rows)
    {
        var cells = new List<string>();
        var i = 0;
        foreach (var row in rows)
            foreach (var square in row.Split(' '))
            {
                // A printed square becomes a child Text with the digit as a quoted value, while an
                // open one becomes an input field with an unquoted _rightNum. The second square of
                // "*1 2 *3 4" thus gets "_rightNum": 2 and "_index": 1.
                cells.Add(square.StartsWith('*')
                    ? $$"""{ "name": "Cell{{i}}", "children": [ { "name": "Text", "components": [ { "type": "Text", "Value": "{{square[1..]}}" } ] } ] }"""
                    : $$"""{ "name": "Cell{{i}}", "components": [ { "type": "TextInput" }, { "type": "SudokuInputField", "_rightNum": {{square}}, "_index": {{i}} } ] }""");
                // Counts on across rows, so the first square of the second row is Cell4.
                i++;
            }
        return $$"""{ "name": "Sudoku", "children": [ { "name": "Grid", "children": [ {{string.Join(",", cells)}} ] } ] }""";
    }

    /// <summary>
    /// Each row holds a label, a layout and a fragment of the expected problem, or null for none.
    /// The index case replaces text up to the closing brace, so that "_index": 10 and its like are
    /// left alone.
    /// </summary>
    public static TheoryData<string, string, string?> Boards => new()
    {
        { "a puzzle with one solution", Board("*1 2 *3 4", "3 *4 1 2", "2 1 *4 3", "*4 3 2 *1"), null },
        { "too few printed digits", Board("*1 2 3 4", "3 4 1 2", "2 1 4 3", "4 3 2 *1"), "more than one solution" },
        { "a right number that repeats in its row", Board("*1 2 *3 3", "3 *4 1 2", "2 1 *4 3", "*4 3 2 *1"), "do not fill the grid" },
        { "a right number out of range", Board("*1 2 *3 7", "3 *4 1 2", "2 1 *4 3", "*4 3 2 *1"), "not a number from 1 to 4" },
        { "a square missing", Board("*1 2 *3 4", "3 *4 1 2", "2 1 *4 3", "*4 3 2"), "it needs 16, 36, 64 or 81" },
        {
            "a square under another index",
            Board("*1 2 *3 4", "3 *4 1 2", "2 1 *4 3", "*4 3 2 *1").Replace("\"_index\": 1 }", "\"_index\": 7 }"),
            "has the index 7; it must be 1"
        },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_sudoku_layout_is_judged_by_its_squares(string what, string layout, string? problem)
    {
        var problems = SudokuCheck.Judge(layout);
        if (problem == null)
            Assert.True(problems.Count == 0, what + ": " + string.Join("; ", problems));
        else
            Assert.True(problems.Any(p => p.Contains(problem)), what + ": expected '" + problem + "', got: " + string.Join("; ", problems));
    }

    [Fact]
    public void The_newspapers_sudoku_has_one_solution_whose_top_row_logs_in_to_the_directors_computer()
    {
        var layout = File.ReadAllText(Path.Combine(Repository.Paths.ResourcesDirectory, "Prefabs", "Riddles", "DirectorSudoku", "DirectorSudoku.json"));
        Assert.Empty(SudokuCheck.Judge(layout));

        var computer = File.ReadAllText(Path.Combine(Repository.Paths.ResourcesDirectory, "Prefabs", "Riddles", "DirectorComputer", "DirectorComputer.json"));
        var login = System.Text.RegularExpressions.Regex.Match(computer, "\"_rightPassword\": \"([^\"]*)\"").Groups[1].Value;
        Assert.Equal(TopRow(layout), login);
    }

    /// <summary>The first six squares of the solved grid, right numbers and printed digits alike.</summary>
    private static string TopRow(string layout)
    {
        using var document = System.Text.Json.JsonDocument.Parse(layout);
        // Sorted by cell index, so the joined digits read left to right in whatever order the tree
        // lists the cells.
        var digits = new SortedDictionary<int, string>();
        void Walk(System.Text.Json.JsonElement node)
        {
            var name = node.GetProperty("name").GetString()!;
            // Takes Cell0 to Cell5 and skips names whose rest is not a number.
            if (name.StartsWith("Cell") && int.TryParse(name[4..], out var i) && i < 6)
            {
                // The raw text covers the whole subtree, so a printed digit in a child Text is
                // found as well.
                var text = node.GetRawText();
                var right = System.Text.RegularExpressions.Regex.Match(text, "\"_rightNum\": ([0-9])");
                digits[i] = right.Success ? right.Groups[1].Value : System.Text.RegularExpressions.Regex.Match(text, "\"Value\": \"([0-9])\"").Groups[1].Value;
            }
            if (node.TryGetProperty("children", out var children))
                foreach (var child in children.EnumerateArray()) Walk(child);
        }
        Walk(document.RootElement);
        return string.Concat(digits.Values);
    }
}
