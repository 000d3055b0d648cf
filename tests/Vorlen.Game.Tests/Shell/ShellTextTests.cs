using System.Text.RegularExpressions;
using Vorlen.Headless;
using Vorlen.Platform.Ui;
using Vorlen.View.Localization;
using Xunit;

namespace Vorlen.Game.Tests.Shell;

/// <summary>
/// The menus, their pages, the popups and the first-launch notice read in the player's language:
/// no text of theirs is a literal left in the layout, and every key they name is in the dictionary.
/// </summary>
public partial class ShellTextTests
{
    private static readonly string[] Shell = ["MainMenu", "ScreensMenu/Hud", "CluesMenu", "SuspectsMenu", "Popups", "PrivacyPolicy"];

    // Trees filled by the lists and widgets of their own (clue list, inventory bar, suspect files,
    // popup contents); they answer for their texts themselves.
    private static readonly string[] FilledElsewhere =
    [
        "ScreensMenu/Hud/InventoryBar", "CluesMenu/Panel/Content", "SuspectsMenu/Panel/Content",
        "MainMenu/Rewards/Panel/Content", "MainMenu/Suspects/Panel/Content",
        "Popups/Accuse/Panel/Content", "Popups/Coroner/Panel/Content", "Popups/Final/Panel/Content",
        "Popups/Hint/Panel/Content", "Popups/Locations/Panel/Content", "Popups/Rewards/Panel/Content",
        "Popups/Settings/Panel/Content", "Popups/SuspectDetails/Panel/Content",
    ];

    // Names that read the same in both languages: the game and its studio.
    private static readonly string[] Names = ["Vorlen", "Orvane"];

    private static bool InShell(Node node)
    {
        var path = node.Path;
        static bool Under(string path, string root) => path == root || path.StartsWith(root + "/", StringComparison.Ordinal);
        return Shell.Any(r => Under(path, r)) && !FilledElsewhere.Any(r => Under(path, r));
    }

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_shell_text_comes_from_the_dictionary_of_the_language(string language)
    {
        using var host = HeadlessGame.Create(new HeadlessOptions { SystemLanguage = language });
        host.Driver.Frames(1);

        var localized = host.Scene.FindAll<LocalizedText>(includeHidden: true).Where(t => InShell(t.Node)).ToList();
        Assert.True(localized.Count > 50, "the shell's texts are localized");
        Assert.All(localized, text =>
        {
            var shown = text.GetInternalComponent().Value;
            Assert.False(shown == text.LocalizationId || shown == "", $"{text.Node.Path} shows no text for '{text.LocalizationId}'");
        });

        if (language != "Russian")
            return;
        // In Russian a Latin letter outside the two names means an English text nobody translates.
        var english = host.Scene.FindAll<Text>(includeHidden: true)
            .Where(t => InShell(t.Node))
            .Where(t => Latin().IsMatch(Names.Aggregate(t.PlainText, (s, n) => s.Replace(n, ""))))
            .Select(t => t.Node.Path);
        Assert.Empty(english);
    }
}
