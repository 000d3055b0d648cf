/*
 * Checks how FileKeyValueStore keeps values in a folder. Set and Delete change what the store
 * itself answers at once, Flush carries the change to disk, and the previous good copy is kept
 * beside the main file. Tests read back through a new store, because the one that wrote knows its
 * own values and would hide what is on disk. With WriteBehind on, Flush only hands the write over,
 * and its failure comes out of WaitForWrites or a later Flush. Damage is done directly to the
 * files between two stores.
 */
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Platform.Tests.Services;

public class FileKeyValueStoreTests
{
    [Fact]
    public void Flush_is_what_makes_a_value_reach_the_disk()
    {
        using var dir = new TempDirectory();
        var store = new FileKeyValueStore(dir.Path);
        store.Set("PlayerData", "{ \"Money\": 5 }");

        Assert.Equal("{ \"Money\": 5 }", store.Get("PlayerData"));
        // A second store sees only the disk, so this shows that Set alone wrote nothing.
        Assert.False(new FileKeyValueStore(dir.Path).Has("PlayerData"));

        store.Flush();
        var reopened = new FileKeyValueStore(dir.Path);
        Assert.True(reopened.Has("PlayerData"));
        Assert.Equal("{ \"Money\": 5 }", reopened.Get("PlayerData"));
        Assert.False(File.Exists(dir.File("PlayerData.json.tmp")));
    }

    [Fact]
    public void Each_write_keeps_the_previous_good_copy()
    {
        using var dir = new TempDirectory();
        var store = new FileKeyValueStore(dir.Path);
        foreach (var value in new[] { "first", "second", "third" })
        {
            store.Set("PlayerData", value);
            store.Flush();
        }

        // After three flushes the main file holds "third" and the backup "second"; with the main
        // file gone, only the backup can answer.
        File.Delete(dir.File("PlayerData.json"));
        Assert.Equal("second", new FileKeyValueStore(dir.Path).Get("PlayerData"));
    }

    [Fact]
    public void A_value_is_stored_as_its_own_bytes_and_comes_back_whole()
    {
        using var dir = new TempDirectory();
        // Quotes, both kinds of line end, a raw tab, Cyrillic letters and blank lines at the end:
        // any trimming, escaping or newline conversion would show.
        const string value = "{\n  \"Text\": \"Улика \\\"нож\\\"\",\r\n  \"Tab\": \"\t\"\n}\n\n";
        var store = new FileKeyValueStore(dir.Path);
        store.Set("PlayerData", value);
        store.Flush();

        var bytes = File.ReadAllBytes(dir.File("PlayerData.json"));
        var body = System.Text.Encoding.UTF8.GetBytes(value);
        Assert.True(bytes.AsSpan().EndsWith(body), "the value follows its header unescaped");
        Assert.Equal(value, new FileKeyValueStore(dir.Path).Get("PlayerData"));
    }

    [Fact]
    public void A_file_of_the_older_one_object_form_is_still_read()
    {
        using var dir = new TempDirectory();
        // "{\"Money\": 5}" and its SHA-256, as the store wrote them before values followed a header line
        dir.Write("PlayerData.json",
            "{\"Key\":\"PlayerData\",\"Sha256\":\"" + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData("{\"Money\": 5}"u8))
            + "\",\"Value\":\"{\\u0022Money\\u0022: 5}\"}");

        Assert.Equal("{\"Money\": 5}", new FileKeyValueStore(dir.Path).Get("PlayerData"));
    }

    /// <summary>
    /// Each function takes the bytes of a good main file and returns the damaged ones. "value
    /// changed" turns "second" into "sec0nd", which keeps the length and the layout, so only a
    /// check of the content can notice it.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "cut off", bytes => bytes[..(bytes.Length / 2)] },
        { "empty", _ => [] },
        { "value changed", bytes => System.Text.Encoding.UTF8.GetBytes(System.Text.Encoding.UTF8.GetString(bytes).Replace("second", "sec0nd")) },
        { "not json", _ => "\0\0\0garbage"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_main_file_falls_back_to_the_previous_good_copy(string damage, Func<byte[], byte[]> spoil)
    {
        using var dir = new TempDirectory();
        var store = new FileKeyValueStore(dir.Path);
        store.Set("PlayerData", "first");
        store.Flush();
        // The second write is what makes "first" the backup that the test falls back to.
        store.Set("PlayerData", "second");
        store.Flush();
        var main = dir.File("PlayerData.json");
        File.WriteAllBytes(main, spoil(File.ReadAllBytes(main)));

        var log = new MemoryLog();
        var reopened = new FileKeyValueStore(dir.Path, log);

        // The damage name is the assertion's message, so a failure says which case it was.
        Assert.True(reopened.Get("PlayerData") == "first", damage);
        Assert.Contains(log.ErrorLines, line => line.Contains("previous good copy"));
    }

    [Fact]
    public void A_write_after_a_fallback_never_turns_the_damaged_file_into_the_backup()
    {
        using var dir = new TempDirectory();
        var store = new FileKeyValueStore(dir.Path);
        store.Set("PlayerData", "first");
        store.Flush();
        store.Set("PlayerData", "second");
        store.Flush();
        File.WriteAllText(dir.File("PlayerData.json"), "{ cut");

        // A fresh store writes without reading first: the damaged file must still not become .bak.
        var writer = new FileKeyValueStore(dir.Path);
        writer.Set("PlayerData", "third");
        writer.Flush();
        File.Delete(dir.File("PlayerData.json"));

        // "first" shows that writing "third" left the old backup alone; had the damaged file
        // replaced it, no readable copy would remain.
        Assert.Equal("first", new FileKeyValueStore(dir.Path).Get("PlayerData"));
    }

    [Fact]
    public void No_readable_copy_means_no_value_and_a_logged_error()
    {
        using var dir = new TempDirectory();
        // Main file, backup and temporary file are all unreadable, so there is nothing to fall
        // back to.
        dir.Write("PlayerData.json", "{");
        dir.Write("PlayerData.json.bak", "");
        dir.Write("PlayerData.json.tmp", "{\"Key\":\"PlayerData\"");
        var log = new MemoryLog();

        var store = new FileKeyValueStore(dir.Path, log);

        Assert.False(store.Has("PlayerData"));
        Assert.Null(store.Get("PlayerData"));
        // One line although both Has and Get asked: the error is not repeated for each read.
        Assert.Single(log.ErrorLines);
    }

    [Fact]
    public void Delete_removes_every_copy_on_flush()
    {
        using var dir = new TempDirectory();
        var store = new FileKeyValueStore(dir.Path);
        store.Set("Notifications", "a");
        store.Flush();
        // A second flush, so that a backup exists as well and the delete has more than one file to
        // remove.
        store.Set("Notifications", "b");
        store.Flush();

        store.Delete("Notifications");
        Assert.False(store.Has("Notifications"));
        // Until the flush the disk still has the value, and a new store finds it.
        Assert.True(new FileKeyValueStore(dir.Path).Has("Notifications"));

        store.Flush();
        Assert.False(new FileKeyValueStore(dir.Path).Has("Notifications"));
        // A backup left behind would bring the deleted value back at the next start.
        Assert.Empty(Directory.GetFiles(dir.Path));
    }

    [Theory]
    [InlineData("PlayerData", "PlayerData")]
    [InlineData("../../etc/passwd", "%2E%2E%2F%2E%2E%2Fetc%2Fpasswd")]
    [InlineData("a b.c", "a%20b%2Ec")]
    [InlineData("ключ", "%D0%BA%D0%BB%D1%8E%D1%87")]
    public void Every_key_becomes_one_file_inside_the_folder(string key, string fileName)
    {
        using var dir = new TempDirectory();
        var store = new FileKeyValueStore(dir.Path);
        store.Set(key, "value");
        store.Flush();

        // Characters such as dots, slashes and spaces become % and the hex of their UTF-8 bytes:
        // "a b.c" gives "a%20b%2Ec", and "к" gives two bytes, "%D0%BA". With dots and slashes
        // escaped, a key cannot lead out of the folder.
        Assert.Equal(fileName, FileKeyValueStore.FileNameOf(key));
        // A first write has no earlier copy to keep, so there is exactly one file.
        Assert.Equal([dir.File(fileName + ".json")], Directory.GetFiles(dir.Path));
        Assert.Equal("value", new FileKeyValueStore(dir.Path).Get(key));
    }

    [Fact]
    public void A_folder_where_the_main_file_belongs_is_said_in_the_log_and_the_write_fails_without_losing_other_keys()
    {
        using var dir = new TempDirectory();
        // A folder with the file's name blocks both reading and replacing it.
        Directory.CreateDirectory(dir.File("PlayerData.json"));
        var log = new MemoryLog();
        var store = new FileKeyValueStore(dir.Path, log);

        Assert.Null(store.Get("PlayerData"));
        Assert.Single(log.ErrorLines, l => l.Contains("is a folder, not a file"));

        store.Set("PlayerData", "progress");
        store.Set("Settings", "kept");
        // The flush throws only after trying the other keys, as the next check shows.
        Assert.ThrowsAny<IOException>(store.Flush);
        Assert.Equal("kept", new FileKeyValueStore(dir.Path).Get("Settings")); // the key after the failed one was written

        Directory.Delete(dir.File("PlayerData.json"));
        store.Flush(); // still pending, written once the way is clear
        Assert.Equal("progress", new FileKeyValueStore(dir.Path).Get("PlayerData"));
    }

    [Fact]
    public void A_read_only_folder_fails_the_flush_and_the_value_stays_pending_until_it_can_be_written()
    {
        // Unix mode bits are needed here, so on other systems the test ends at once and counts as
        // passed.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        using var dir = new TempDirectory();
        var store = new FileKeyValueStore(dir.Path);
        store.Set("PlayerData", "progress");
        // Read and execute without write: the folder can be listed, but no file can be made in it.
        File.SetUnixFileMode(dir.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var probe = dir.File("probe");
            // Assumed until the probe file is refused; a user such as root can write despite the
            // mode bits.
            var privileged = true;
            try { File.WriteAllText(probe, ""); File.Delete(probe); }
            catch (UnauthorizedAccessException) { privileged = false; }
            // A privileged user writes past the mode bits; a folder in the way stops every user alike.
            if (privileged) Directory.CreateDirectory(dir.File("PlayerData.json.tmp"));

            // Any exception type will do, as a refused permission is an
            // UnauthorizedAccessException, which is not an IOException.
            Assert.ThrowsAny<Exception>(store.Flush);
            Assert.Equal("progress", store.Get("PlayerData"));
            if (privileged) Directory.Delete(dir.File("PlayerData.json.tmp"));
        }
        finally
        {
            // Put back in a finally block, since the temporary folder could not be emptied without
            // write permission.
            File.SetUnixFileMode(dir.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        store.Flush();
        Assert.Equal("progress", new FileKeyValueStore(dir.Path).Get("PlayerData"));
    }

    [Fact]
    public void Written_behind_the_values_reach_the_disk_in_order_by_the_wait_with_the_copy_before_kept()
    {
        using var dir = new TempDirectory();
        var store = new FileKeyValueStore(dir.Path) { WriteBehind = true };
        foreach (var value in new[] { "first", "second", "third" })
        {
            store.Set("PlayerData", value);
            store.Flush();
        }
        store.Set("Settings", "kept");
        // Set and deleted before any flush, so the value must not turn up on disk.
        store.Delete("Settings");
        store.Flush();
        // Asked before the wait: the store gives the newest value without waiting for the disk.
        Assert.Equal("third", store.Get("PlayerData"));

        store.WaitForWrites();
        var reopened = new FileKeyValueStore(dir.Path);
        Assert.Equal("third", reopened.Get("PlayerData"));
        Assert.False(reopened.Has("Settings"));
        File.Delete(dir.File("PlayerData.json"));
        Assert.Equal("second", new FileKeyValueStore(dir.Path).Get("PlayerData")); // each write kept the one before
        // Matches the four flushes above, three for PlayerData and one for Settings.
        Assert.Equal(4, store.Saves);
    }

    [Fact]
    public void Written_behind_a_failed_write_is_thrown_by_the_wait_and_the_value_stays_pending_for_the_next_flush()
    {
        using var dir = new TempDirectory();
        Directory.CreateDirectory(dir.File("PlayerData.json"));
        var store = new FileKeyValueStore(dir.Path) { WriteBehind = true };
        store.Set("PlayerData", "progress");
        store.Flush(); // hands the write over; the disk's answer comes later
        Assert.ThrowsAny<IOException>(store.WaitForWrites);

        // Replaces the value still pending from the failed write, so this newer one must be what
        // finally reaches the disk.
        store.Set("PlayerData", "more progress");
        store.Flush();
        Assert.ThrowsAny<IOException>(store.WaitForWrites);
        Directory.Delete(dir.File("PlayerData.json"));
        // No new Set comes first: the flush sends the pending value again.
        store.Flush();
        store.WaitForWrites();
        Assert.Equal("more progress", new FileKeyValueStore(dir.Path).Get("PlayerData"));
    }

    [Fact]
    public void Written_behind_every_flush_says_the_disk_refuses_until_a_write_gets_through()
    {
        using var dir = new TempDirectory();
        Directory.CreateDirectory(dir.File("PlayerData.json"));
        var store = new FileKeyValueStore(dir.Path) { WriteBehind = true };
        store.Set("PlayerData", "progress");
        store.Flush();
        // WaitForWrites would throw the failure here and use it up; this wait leaves it for the
        // next Flush to report.
        WaitForBackground(store);

        // Each later save hears of the refusal, not every other one, while the folder stays in the way.
        for (var save = 0; save < 3; save++)
        {
            store.Set("PlayerData", $"progress {save}");
            // The flush throws the last write's failure and still sends the new value, which is
            // how "progress 2" can reach the disk in the end.
            Assert.ThrowsAny<IOException>(store.Flush);
            WaitForBackground(store);
        }

        Directory.Delete(dir.File("PlayerData.json"));
        Assert.ThrowsAny<IOException>(store.Flush); // the retry goes out; the last answer was still a refusal
        WaitForBackground(store);
        // Does not throw, because the write before it got through.
        store.Flush();
        Assert.Equal("progress 2", new FileKeyValueStore(dir.Path).Get("PlayerData"));
    }

    // Lets the background writer finish without taking the failure it may hold.
    private static void WaitForBackground(FileKeyValueStore store)
    {
        // After ten seconds the wait gives up quietly and leaves the verdict to the assertions
        // that follow.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (store.HasWritesInFlight && DateTime.UtcNow < deadline)
            Thread.Sleep(5);
    }
}
