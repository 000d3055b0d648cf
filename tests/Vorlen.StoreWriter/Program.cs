using System.Globalization;
using Vorlen.Headless;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Services;

namespace Vorlen.StoreWriter;

/// <summary>
/// Writes the key "Seq" again and again into the store in the given folder, each time one more
/// than the stored number, with a save-sized payload, and prints each number once its flush
/// has returned. Runs until killed, or for the given count of writes.
/// With <c>--play</c> it plays the game over the store instead: the walkthrough from a new game,
/// then returning again and again, printing "save HASH" each time a saved record is on the disk.
/// </summary>
public static class Program
{
    public const string Key = "Seq";

    public static int Main(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: Vorlen.StoreWriter DIR [COUNT] | DIR --play");
            return 2;
        }
        if (args.Length > 1 && args[1] == "--play")
            return Play(args[0]);
        var store = new FileKeyValueStore(args[0]);
        var count = args.Length > 1 ? long.Parse(args[1], CultureInfo.InvariantCulture) : long.MaxValue;
        var next = Parse(store.Get(Key)) + 1;
        for (long written = 0; written < count; written++, next++)
        {
            store.Set(Key, Format(next));
            store.Flush();
            Console.Out.WriteLine(next.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
        return 0;
    }

    public const string RecordKey = "PlayerData";

    /// <summary>Plays until killed: the walkthrough, then a returning player over and over.</summary>
    private static int Play(string directory)
    {
        var log = new ConsoleFileLog(null, echoDebug: false, output: TextWriter.Null, errors: Console.Error);
        var store = new ReportingStore(new FileKeyValueStore(directory, log), RecordKey, Console.Out);
        var host = new PlayingHost(store, HeadlessGame.FindResourcesDirectory(), log);
        var walkthrough = DriverScript.Load(Path.Combine(HeadlessGame.FindRepositoryRoot(), "content", "walkthrough.txt"));
        new ScriptRunner(walkthrough, host.Driver, null, log).RunToEnd();
        while (true)
        {
            host.Restart();
            host.Driver.Frames(30);
            if (host.Driver.Exists("MainMenu/Continue") && host.Driver.IsActive("MainMenu/Continue"))
                host.Driver.Press("MainMenu/Continue");
            host.Driver.Frames(30);
        }
    }

    /// <summary>The value for a number: the number, then a payload that depends on it.</summary>
    public static string Format(long number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text + ":" + string.Concat(Enumerable.Repeat(text + ";", 16_000 / (text.Length + 1)));
    }

    /// <summary>The number in a value written by <see cref="Format"/>; 0 for none; -1 for a value not written by it.</summary>
    public static long Parse(string? value)
    {
        if (value is null)
            return 0;
        var colon = value.IndexOf(':');
        if (colon < 0 || !long.TryParse(value.AsSpan(0, colon), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return -1;
        return value == Format(number) ? number : -1;
    }
}
