/*
 * Gives a returning player a stored record that lacks chosen clues or rewards, then forces a find
 * and watches what the rewards do. A find pays and records its rewards at once, while their popups
 * wait in a queue and come up one by one as the button is pressed. Most checks therefore depend on
 * the starting record: it decides which rewards the find can still open. The last test runs on a
 * copy of the resources folder built from links, so that files can be missing or replaced without
 * touching the real ones.
 */
using Pellix.Localization;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.View.Rewards;
using Xunit;

namespace Vorlen.Game.Tests.Rewards;

/// <summary>Rewards of the case as the player meets them: the popup, its queue, the badge and the list.</summary>
public class RewardPopupTests
{
    /// <summary>
    /// These three ids have to be constants, because the filter for the other evidence uses them in
    /// a pattern, which accepts nothing else.
    /// </summary>
    private const string Newspaper = "clue.office.newspaper";
    private const string Message = "clue.office.phone.anon.read";
    private const string CutPicture = "clue.teacher.picture.cutted";
    private const string Badge = "MainMenu/Tabs/RewardsTab/Badge";

    /// <summary>Every other piece of evidence of the case (the later chapters' included), held apart from the three above.</summary>
    private static readonly string OtherEvidence = string.Join(" ", new ShellGame().Get<Vorlen.Logic.Interfaces.Repositories.Content.IGameDataRepository>()
        .GetGameData().Clues.Where(c => c.IsClue && c.Id is not (Newspaper or Message or CutPicture)).Select(c => c.Id));

    /// <summary>A returning player holding the given clues (collected once each) and rewards.</summary>
    private static string Record(string clues, string rewards = "", int lastMigration = 3, string extra = "")
    {
        // Ids are separated by blanks, and empty pieces are dropped, so an empty string gives an
        // empty JSON list. "a b" becomes two holders with an amount of 1 each.
        var holders = string.Join(", ", clues.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => $$"""{ "ClueId": "{{id}}", "Amount": 1 }"""));
        var opened = string.Join(", ", rewards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => $"\"{id}\""));
        // The same holders go into both clue lists, so the player holds what was collected. Text
        // passed as extra lands between two properties and must end with its own comma.
        return $$"""
            { "GameStarted": true, {{ShellGame.GiftTakenToday}}, "LastMigration": {{lastMigration}}, {{extra}}
              "_clues": [{{holders}}], "_collectedClues": [{{holders}}], "Rewards": [{{opened}}] }
            """;
    }

    /// <summary>The returning player's game, its start-up frames run (the daily check resumes reactions in them).</summary>
    private static ShellGame Returning(string record)
    {
        var game = new ShellGame(new HeadlessOptions { StoredRecord = record });
        game.Frames(2);
        return game;
    }

    /// <summary>
    /// Finds the entry even while the rewards page is hidden. Single throws if the id is missing
    /// from the list or appears twice.
    /// </summary>
    private static AchievementElementView Entry(ShellGame game, string rewardId) =>
        game.Host.Scene.FindAll<AchievementElementView>(includeHidden: true).Single(e => e.Id == rewardId);

    [Fact]
    public void Three_rewards_of_one_find_are_paid_at_once_and_shown_one_popup_each_oldest_first()
    {
        // The record holds the evidence of the case except the message, and four rewards are
        // already open. The one find below can then complete the set and open three more.
        var game = Returning(Record($"{Newspaper} {CutPicture} {OtherEvidence}", "reward.first_clue reward.five_leads reward.three_places reward.first_motive"));
        // Subscribed before the find, so the opening of the first popup is recorded too.
        var popupStates = new List<bool>();
        game.Get<IOpenRewardPopupStream>().Subscribe(popupStates.Add);

        game.Get<IFindClueSystem>().ForceFindClue(Message);

        // the place it opens, the message itself, and the last piece of evidence
        Assert.Equal(["reward.first_clue", "reward.five_leads", "reward.three_places", "reward.first_motive", "reward.lyceum", "reward.voicemail", "reward.all_evidence"], game.Record.Rewards);
        // Three rewards of 15 coins make 45, and the sum is there before any popup has been taken.
        // The same sum after the popups shows that taking them pays nothing more.
        Assert.Equal(45, game.Record.Money);
        Assert.Equal("45", game.Host.Driver.Text("RewardOpened/Panel/Coins/Amount"));
        // The titles come back in the order in which the rewards stand in the record: the place,
        // the message, the full set.
        Assert.Equal(["After hours", "A voice on the tape", "Nothing overlooked"], game.TakeRewards());
        // each popup opens and closes once; the next one opens while the one before is closing
        Assert.Equal(3, popupStates.Count(open => open));
        Assert.Equal(3, popupStates.Count(open => !open));
        Assert.False(popupStates[^1]);
        Assert.Equal(45, game.Record.Money);
        Assert.False(game.IsActive(ShellGame.DailyPopup)); // not the player's first reward
    }

    [Fact]
    public void The_popup_holds_reactions_back_until_two_frames_after_its_button()
    {
        // The first reward is already held, so the message opens two rewards, the Lyceum and the
        // voicemail. The second is needed to see what happens between two popups.
        var game = Returning(Record($"{Newspaper}", "reward.first_clue"));
        var reactions = game.Get<IShowReactionSystem>();
        game.Get<IFindClueSystem>().ForceFindClue(Message);
        Assert.True(game.IsActive(ShellGame.RewardPopup));
        Assert.True(game.IsActive(ShellGame.RewardPopup + "/Panel/Icon"));
        Assert.Equal("Get into the Lyceum at night.", game.Host.Driver.Text(ShellGame.RewardPopup + "/Panel/Description"));
        Assert.Contains(game.Host.Audio.Played, sound => sound.Contains("RewardOpened"));

        game.Press(ShellGame.RewardGet); // the voicemail's reward was waiting: it takes the popup, reactions stay held
        // Three frames are more than the two after which reactions are released. If they are still
        // held now, it is the second popup that holds them.
        game.Frames(3);
        Assert.True(reactions.IsStoped);
        Assert.Equal("A voice on the tape", game.Host.Driver.Text(ShellGame.RewardPopup + "/Panel/Title"));

        game.Press(ShellGame.RewardGet);
        // The queue is empty after this press, so the count runs out: reactions are still held
        // after one frame and free after the second.
        game.Frames(1);
        Assert.True(reactions.IsStoped);
        game.Frames(1);
        Assert.False(reactions.IsStoped);
        Assert.False(game.IsActive(ShellGame.RewardPopup));
    }

    [Fact]
    public void The_badge_lights_for_a_reward_opened_away_from_the_rewards_page_and_the_page_puts_it_out()
    {
        // The rewards page has to be opened before the first find, because the badge depends on
        // which page is on screen when the reward opens.
        var game = ShellGame.Returning();
        game.Press("MainMenu/Tabs/RewardsTab");
        game.Get<IFindClueSystem>().ForceFindClue(Newspaper);
        Assert.False(game.IsActive(Badge)); // the page is on screen: nothing to point at
        game.TakeRewards();

        game.Press("MainMenu/Tabs/LocationsTab");
        // This find happens on the locations page, and the badge must still be lit after its
        // popups have been taken: only opening the rewards page puts it out.
        game.Get<IFindClueSystem>().ForceFindClue(Message);
        game.TakeRewards();
        Assert.True(game.IsActive(Badge));

        game.Press("MainMenu/Tabs/RewardsTab");
        Assert.False(game.IsActive(Badge));
    }

    [Fact]
    public void The_list_lights_exactly_the_opened_rewards_and_speaks_the_current_language()
    {
        // The second reward is simply written into the record without being earned, which shows
        // that the list lights from the stored rewards.
        var game = Returning(Record(Newspaper, "reward.first_clue reward.night_owl"));
        Assert.True(Entry(game, "reward.first_clue").Opened);
        Assert.True(Entry(game, "reward.night_owl").Opened);
        Assert.False(Entry(game, "reward.lyceum").Opened);
        // An entry is one text: the title in bold, a carriage return with line feed, then the
        // description.
        Assert.Equal("<b>First lead</b>\r\nFind your first piece of evidence.", Entry(game, "reward.first_clue").Shown);
        Assert.Equal(15, game.Host.Scene.FindAll<AchievementElementView>(includeHidden: true).Count);

        // The message opens two rewards. Both enter the record at once, but the voicemail's entry
        // stays dark while its popup waits behind the Lyceum's.
        game.Get<IFindClueSystem>().ForceFindClue(Message);
        Assert.True(Entry(game, "reward.lyceum").Opened);
        Assert.False(Entry(game, "reward.voicemail").Opened); // it lights as its popup shows
        game.Press(ShellGame.RewardGet);
        Assert.True(Entry(game, "reward.voicemail").Opened);

        // The entries must change their text in place, without the page being opened again. One of
        // them was lit from the record alone and follows the language as well.
        game.Get<IChangeLanguageSystem>().ChangeLanguage(LanguageCode.Russian);
        Assert.Equal("<b>Первая зацепка</b>\r\nНайдите первую улику.", Entry(game, "reward.first_clue").Shown);
        Assert.Equal("<b>Сова</b>\r\nПроведите за расследованием тридцать минут.", Entry(game, "reward.night_owl").Shown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_old_save_holding_every_clue_gets_the_every_clue_reward_once(int lastMigration)
    {
        // All the evidence is held but the reward for it is missing. The migration numbers 0, 1
        // and 2 are all below 3, the number the record must carry after loading.
        var game = Returning(Record($"{Newspaper} {Message} {CutPicture} {OtherEvidence}", "reward.first_clue reward.five_leads reward.first_motive reward.voicemail reward.lyceum", lastMigration));

        Assert.Equal(3, game.Record.LastMigration);
        Assert.Equal(1, game.Record.Rewards.Count(id => id == "reward.all_evidence"));
        Assert.Equal(15, game.Record.Money);
        Assert.Equal(["Nothing overlooked"], game.TakeRewards());

        // Loads what the first game saved into a second one. The balance stays at 15 and no popup
        // opens, so the reward is not given again. The six rewards are the five from the record
        // plus the new one.
        var next = Returning(game.Host.Store.Get(HeadlessGame.PlayerDataKey)!);
        Assert.Equal(15, next.Record.Money);
        Assert.Equal(6, next.Record.Rewards.Count);
        Assert.False(next.IsActive(ShellGame.RewardPopup));
    }

    [Fact]
    public void A_reward_without_an_icon_is_shown_without_it_and_the_find_goes_on()
    {
        const string list = "Layouts/MainMenu/RewardsContent.json";
        // The list file is left out as well, although it is written again right below. Without
        // that its path would be a link, and writing to it would change the real resource.
        using var resources = new ResourcesWithout("Sprites/Rewards/reward.first_clue.svg", list);
        // Takes the picture out of the list page's layout, so the page does not ask for the
        // missing sprite and the popup is what meets it. The text to replace must match the file
        // exactly, or the copy keeps its picture.
        resources.Write(list, File.ReadAllText(Path.Combine(HeadlessGame.FindResourcesDirectory(), list))
            .Replace("\"Picture\": \"Sprites/Rewards/reward.first_clue\",", ""));
        var game = new ShellGame(new HeadlessOptions { StoredRecord = ShellGame.ReturningRecord("Office.0003"), ResourcesDirectory = resources.Path });
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        // Taken just before the find, and empty if nothing is stored yet, so that a difference
        // later proves a new save.
        var saved = game.Host.Store.Get(HeadlessGame.PlayerDataKey) ?? "";

        game.Get<IFindClueSystem>().ForceFindClue(Newspaper);

        Assert.True(game.IsActive(ShellGame.RewardPopup));
        Assert.False(game.IsActive(ShellGame.RewardPopup + "/Panel/Icon"));
        Assert.Equal("First lead", game.Host.Driver.Text(ShellGame.RewardPopup + "/Panel/Title"));
        // The log line must name both the reward and the sprite, so that the missing file can be
        // traced.
        Assert.Contains(game.Host.Log.ErrorLines, line => line.Contains("reward.first_clue") && line.Contains("Sprites/Rewards/reward.first_clue"));
        // the subscribers after the rewards still heard the find, and the find was saved
        Assert.True(game.IsActive("ScreensMenu/Overlays/Reactions/Popup"));
        var stored = game.Host.Store.Get(HeadlessGame.PlayerDataKey)!;
        Assert.NotEqual(saved, stored);
        Assert.Contains(Newspaper, stored);
        Assert.Contains("reward.first_clue", stored);
    }

    /// <summary>The game's resources with some files left out: links to the real ones in a temporary folder.</summary>
    private sealed class ResourcesWithout : IDisposable
    {
        /// <summary>
        /// Paths to leave out are relative to the resources folder and use forward slashes on every
        /// platform, as the comparison in Link does.
        /// </summary>
        public ResourcesWithout(params string[] leftOut)
        {
            var real = HeadlessGame.FindResourcesDirectory();
            Path = Directory.CreateTempSubdirectory("vorlen-resources-").FullName;
            Link(real, Path, leftOut, "");
        }

        /// <summary>
        /// This property hides the framework's Path class inside the type, which is why the calls
        /// to that class are written with their full name.
        /// </summary>
        public string Path { get; }

        /// <summary>Puts a file of its own in place of a left-out one.</summary>
        public void Write(string relative, string text) => File.WriteAllText(System.IO.Path.Combine(Path, relative), text);

        /// <summary>
        /// Rebuilds one folder level. An entry that is left out is skipped, a folder with something
        /// left out below it is made as a real folder and walked, and anything else becomes a
        /// single link. For "Sprites/Rewards/reward.first_clue.svg" the folders Sprites and
        /// Sprites/Rewards are real and the other sprites in them are links.
        /// </summary>
        private static void Link(string from, string to, string[] leftOut, string relative)
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(from))
            {
                var name = System.IO.Path.GetFileName(entry);
                var rel = relative.Length == 0 ? name : relative + "/" + name;
                var target = System.IO.Path.Combine(to, name);
                if (leftOut.Contains(rel))
                    continue;
                // The added slash makes the comparison stop at a whole folder name, so a folder
                // "Sprite" is not taken for a parent of "Sprites/Rewards".
                if (leftOut.Any(path => path.StartsWith(rel + "/", StringComparison.Ordinal)))
                {
                    // A link to the whole folder would bring the left-out file back, and files
                    // written into it would land in the real resources.
                    Directory.CreateDirectory(target);
                    Link(entry, target, leftOut, rel);
                }
                else if (Directory.Exists(entry))
                    Directory.CreateSymbolicLink(target, entry);
                else
                    File.CreateSymbolicLink(target, entry);
            }
        }

        /// <summary>
        /// Deleting recursively removes the links themselves and does not follow them, so the real
        /// resources stay.
        /// </summary>
        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
