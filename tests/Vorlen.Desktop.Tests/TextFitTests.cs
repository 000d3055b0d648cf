using Vorlen.Data.Interfaces.Player;
using Vorlen.Desktop.Rendering;
using Vorlen.Headless;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Ui;

namespace Vorlen.Desktop.Tests;

/// <summary>
/// Russian words run longer than English ones. Every text a walkthrough shows, laid out with the
/// game's own fonts as the window lays it out, stays inside its label in both languages: no line
/// wider than the label and no more lines than its height holds.
/// </summary>
public class TextFitTests
{
    /// <summary>Rounding room, in canvas units.</summary>
    private const float Slack = 2;

    private static readonly string Root = Path.GetDirectoryName(FontLibraryTests.FindRepoResources())!;

    [Theory]
    [InlineData("walkthrough.txt", null)]
    [InlineData("walkthrough.director.txt", "walkthrough.director.record.json")]
    public void Every_text_a_walkthrough_shows_fits_its_label_in_English_and_in_Russian(string walkthrough, string? record)
    {
        var content = Path.Combine(Root, "content");
        using var game = HeadlessGame.Create(new HeadlessOptions
        {
            ResourcesDirectory = Path.Combine(Root, "Resources"),
            StoredRecord = record is null ? null : File.ReadAllText(Path.Combine(content, record)),
        });
        using var fonts = new FontLibrary(game.Resources, game.Log);
        game.Driver.Scene.TextMeasurer = fonts;
        var misfits = new SortedSet<string>(StringComparer.Ordinal);

        void LookInBothLanguages(string _)
        {
            var shown = game.Game!.Get<IPlayerData>()!.Language.ToString();
            var other = shown == "Russian" ? "English" : "Russian";
            Look(game, shown, misfits);
            game.Driver.SetLanguage(other);
            Look(game, other, misfits);
            game.Driver.SetLanguage(shown);
        }

        new ScriptRunner(WithALookAfterEveryStep(Path.Combine(content, walkthrough)), game.Driver, LookInBothLanguages, game.Log).RunToEnd();

        Assert.True(misfits.Count == 0, "texts out of their labels:\n" + string.Join("\n", misfits));
    }

    /// <summary>The walkthrough with a look (a screenshot step, which the headless game hands to us) after each step that acts.</summary>
    private static DriverScript WithALookAfterEveryStep(string file)
    {
        var lines = new List<string>();
        foreach (var line in File.ReadAllLines(file))
        {
            lines.Add(line);
            var step = line.Trim();
            if (step.Length > 0 && !step.StartsWith('#') && !step.StartsWith("expect") && !step.StartsWith("screenshot"))
                lines.Add("screenshot look");
        }
        return DriverScript.Parse(string.Join("\n", lines), Path.GetFileName(file));
    }

    private static void Look(HeadlessGame game, string language, ISet<string> misfits)
    {
        foreach (var text in game.Driver.Scene.FindAll<Text>(false))
        {
            if (text.Alpha <= 0.01f || string.IsNullOrWhiteSpace(text.PlainText))
                continue;
            var box = text.Rect.LocalRect;
            var widest = 0f;
            foreach (var run in text.Runs)
                widest = MathF.Max(widest, run.X + run.Width);
            var tall = text.PreferredHeight;
            if (widest > box.Width + Slack || tall > box.Height + Slack)
                misfits.Add($"{language}: {text.Node.Path} ({widest:0} x {tall:0} in {box.Width:0} x {box.Height:0}): {text.PlainText.Replace('\n', ' ')}");
        }
    }
}
