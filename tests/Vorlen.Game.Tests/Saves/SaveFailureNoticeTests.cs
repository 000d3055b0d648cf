/*
 * Runs a headless game on a real temporary folder, makes its saves fail and checks the notice the
 * player sees. A save is blocked either by a directory standing where a file should go or by
 * taking away the folder's write permission. Accepting the privacy notice triggers the first save,
 * and 31 more seconds of play trigger the next one, which clears the notice once the obstacle is
 * gone. Two further tests check directly how an exception is turned into a reason.
 */
using System.Numerics;
using Vorlen.Data.Player;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Services;
using Vorlen.View.Save;
using Xunit;

namespace Vorlen.Game.Tests.Saves;

/// <summary>
/// A save folder the game cannot write: the strip at the top says so in the player's words while
/// the game plays on, and goes as soon as a save is written again, which then holds the progress.
/// </summary>
public sealed class SaveFailureNoticeTests : IDisposable
{
    private const string Notice = "SaveFailureNotice";
    /// <summary>
    /// xUnit builds a new instance for each test case, so the random name gives each case a folder
    /// of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vorlen-notice-" + Guid.NewGuid().ToString("N"));

    public SaveFailureNoticeTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // Comes first because entries cannot be deleted from a folder without write permission,
        // and a test that failed halfway may have left it so.
        SetWritable(true);
        Directory.Delete(_folder, recursive: true);
    }

    private void SetWritable(bool writable)
    {
        if (OperatingSystem.IsWindows())
            return;
        // Reading and entering stay allowed in both cases, so the game can still look into the
        // folder and only its writes fail.
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | (writable ? UnixFileMode.UserWrite : UnixFileMode.None));
    }

    /// <summary>
    /// A directory cannot be opened or replaced as a file. One at the temporary name is reported as
    /// a fault of the folder, one at the final name as a fault of the save file.
    /// </summary>
    [Theory]
    [InlineData("PlayerData.json.tmp", "Progress could not be saved: the save folder cannot be written")]
    [InlineData("PlayerData.json", "Progress could not be saved: the save file cannot be written")]
    public void A_folder_in_the_way_of_the_save_file_shows_the_notice_until_it_is_moved_and_the_next_save_writes(string inTheWay, string shown)
    {
        var blocker = Path.Combine(_folder, inTheWay);
        Directory.CreateDirectory(blocker);
        using var game = new ShellGame(new HeadlessOptions { DataDirectory = _folder });
        Assert.False(game.IsActive(Notice));

        game.AcceptAndWait(); // the first save: the notice accepted, the game started
        Assert.True(game.IsActive(Notice));
        Assert.Equal(shown, NoticeText(game));
        AssertPlaysOn(game);

        Directory.Delete(blocker);
        game.Seconds(31); // the next save, of the play time
        Assert.False(game.IsActive(Notice));
        Assert.True(Stored().GameStarted);
    }

    [NotAsRootFact]
    public void A_read_only_save_folder_shows_the_notice_until_it_may_be_written_again()
    {
        // The game starts while the folder is still writable, so the first thing to fail is the
        // save made on accepting.
        using var game = new ShellGame(new HeadlessOptions { DataDirectory = _folder });
        SetWritable(false);

        game.AcceptAndWait();
        Assert.Equal("Progress could not be saved: the save folder cannot be written", NoticeText(game));
        AssertPlaysOn(game);

        SetWritable(true);
        game.Seconds(31);
        Assert.False(game.IsActive(Notice));
        Assert.True(Stored().GameStarted);
    }

    [Fact]
    public void The_notice_speaks_the_players_language_and_follows_a_change_of_it()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "PlayerData.json.tmp"));
        using var game = new ShellGame(new HeadlessOptions { DataDirectory = _folder, SystemLanguage = "Russian" });
        game.AcceptAndWait();
        Assert.Equal("Не удалось сохранить прогресс: в папку сохранений нельзя записать", NoticeText(game));

        game.Host.Driver.SetLanguage("English");
        // One frame is too short for another play-time save, so the text must change by itself and
        // not because a save failed again.
        game.Frames(1);
        Assert.Equal("Progress could not be saved: the save folder cannot be written", NoticeText(game));
    }

    /// <summary>
    /// The numbers are Unix error codes: 28 is no space left on the device, 5 an input/output
    /// error. Both exceptions carry the same message about space, so the second row fails if the
    /// reason is taken from the text.
    /// </summary>
    [Theory]
    [InlineData(28, SaveFailureReasons.DiskFull)]
    [InlineData(5, SaveFailureReasons.FileNotWritable)]
    public void A_write_error_is_told_by_its_cause_not_by_its_message(int errno, string reason)
    {
        if (OperatingSystem.IsWindows())
            return;
        Assert.Equal(reason, SaveFailureReasons.Of(new IOException("No space left on device : '/home/x/.local/share/vorlen/PlayerData.json.tmp'", errno)));
    }

    [Fact]
    public void Other_causes_name_the_folder_or_its_rights()
    {
        Assert.Equal(SaveFailureReasons.FolderMissing, SaveFailureReasons.Of(new DirectoryNotFoundException("gone")));
        Assert.Equal(SaveFailureReasons.FolderNotWritable, SaveFailureReasons.Of(new UnauthorizedAccessException("denied")));
    }

    private static string NoticeText(ShellGame game) => game.Find(Notice).GetComponent<SaveFailureNoticeView>()!.Shown;

    /// <summary>The notice takes no tap (one at its middle reaches what lies under it), and the play goes on.</summary>
    private static void AssertPlaysOn(ShellGame game)
    {
        var notice = game.Find(Notice);
        var box = notice.Rect.LocalRect;
        // The tap may land on a child of the notice, so the loop climbs from the hit node through
        // its parents. A tap that hits nothing passes too.
        var hit = game.Host.Scene.Raycast(notice.Rect.LocalToWorld(new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2)));
        for (var n = hit; n is not null; n = n.Parent)
            Assert.NotSame(notice, n);

        var played = game.Record.PlayTime;
        game.Seconds(31); // a save of the play time fails again: the notice stays and the game runs
        Assert.True(game.Record.PlayTime > played);
        Assert.True(game.IsActive(Notice));
        Assert.NotNull(game.CurrentScreen);
    }

    /// <summary>
    /// Opens a new store on the folder, so the result is what reached the disk and not what the
    /// running game holds in memory.
    /// </summary>
    private PlayerData Stored()
    {
        var record = new PlayerData();
        PlayerDataJson.Read(new FileKeyValueStore(_folder).Get(SaveSystem.PlayerDataKey)!, record);
        return record;
    }
}
