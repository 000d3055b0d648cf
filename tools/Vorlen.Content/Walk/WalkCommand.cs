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

    public static int Run(RepositoryPaths paths, string file, TextWriter output, TextWriter errors)
    {
        if (!File.Exists(file))
        {
            errors.WriteLine("walk: the walkthrough " + file + " does not exist");
            return 1;
        }
        var outcome = Play(File.ReadAllText(file), Path.GetFileName(file), paths.ResourcesDirectory);
        (outcome.Passed ? output : errors).WriteLine(outcome.Message);
        return outcome.Passed ? 0 : 1;
    }

    /// <summary>Plays a walkthrough text over the given resources in a fresh headless game.</summary>
    /// <param name="startGame">False: only the main scene is built, without the game behind it (for trying scripts on the scene).</param>
    public static Outcome Play(string text, string source, string resourcesDirectory, bool startGame = true)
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
            game = HeadlessGame.Create(new HeadlessOptions { ResourcesDirectory = resourcesDirectory, StartGame = startGame });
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
