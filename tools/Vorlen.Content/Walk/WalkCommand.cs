using Vorlen.Headless;
using Vorlen.Platform.Driver;

namespace Vorlen.Content.Walk;

/// <summary>
/// Plays the case's walkthrough in the headless game and tells which step failed: its line,
/// the step as written, and what was expected against what was seen.
/// </summary>
public static class WalkCommand
{
    /// <param name="FailedLine">The line of the step that failed; 0 when every step passed or none could run.</param>
    public sealed record Outcome(bool Passed, int FailedLine, string Message);

    /// <summary>Plays one walkthrough, from the stored record beside it when it has one.</summary>
    public static int Run(RepositoryPaths paths, string file, TextWriter output, TextWriter errors)
    {
        if (!File.Exists(file))
        {
            errors.WriteLine("walk: the walkthrough " + file + " does not exist");
            return 1;
        }
        var record = RepositoryPaths.RecordOf(file);
        var outcome = Play(File.ReadAllText(file), Path.GetFileName(file), paths.ResourcesDirectory,
            storedRecord: record == null ? null : File.ReadAllText(record));
        (outcome.Passed ? output : errors).WriteLine(outcome.Message);
        return outcome.Passed ? 0 : 1;
    }

    /// <summary>The case's walkthrough from a new game, then every chapter walkthrough from its record.</summary>
    public static int RunAll(RepositoryPaths paths, TextWriter output, TextWriter errors)
    {
        var result = Run(paths, paths.Walkthrough, output, errors);
        foreach (var file in paths.ChapterWalkthroughs)
            result = Math.Max(result, Run(paths, file, output, errors));
        return result;
    }

    /// <summary>Plays a walkthrough text over the given resources in a fresh headless game.</summary>
    /// <param name="startGame">False: only the main scene is built, without the game behind it (for trying scripts on the scene).</param>
    /// <param name="storedRecord">The player record the game starts from (none: a new game).</param>
    public static Outcome Play(string text, string source, string resourcesDirectory, bool startGame = true, string? storedRecord = null)
    {
        DriverScript script;
        try
        {
            script = DriverScript.Parse(text, source);
        }
        catch (DriverScriptException e)
        {
            return new Outcome(false, 0, "walk: the walkthrough cannot be read: " + e.Message);
        }

        HeadlessGame game;
        try
        {
            game = HeadlessGame.Create(new HeadlessOptions { ResourcesDirectory = resourcesDirectory, StartGame = startGame, StoredRecord = storedRecord });
        }
        catch (Exception e)
        {
            return new Outcome(false, 0, "walk: the game did not start: " + e.Message);
        }

        try
        {
            game.RunScript(script);
        }
        catch (ScriptFailedException e)
        {
            return new Outcome(false, e.Step.Line,
                "walk: failed at " + source + " line " + e.Step.Line + ": " + e.Step.Written + "\n  " + e.Reason +
                LastErrors(game));
        }
        return new Outcome(true, 0, "walk: " + script.Steps.Count + " steps of " + source + " passed");
    }

    /// <summary>The game's last error-log lines, which often say why a step found nothing.</summary>
    private static string LastErrors(HeadlessGame game)
    {
        var lines = game.Log.ErrorLines.TakeLast(5).ToList();
        return lines.Count == 0 ? "" : "\n  the game's last errors:\n    " + string.Join("\n    ", lines);
    }
}
