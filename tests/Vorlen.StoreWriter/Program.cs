using System.Globalization;
using Vorlen.Platform.Services;

namespace Vorlen.StoreWriter;

/// <summary>
/// Writes the key "Seq" again and again into the store in the given folder, each time one more
/// than the stored number, with a save-sized payload, and prints each number once its flush
/// has returned. Runs until killed, or for the given count of writes.
/// </summary>
public static class Program
{
    public const string Key = "Seq";

    public static int Main(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: Vorlen.StoreWriter DIR [COUNT]");
            return 2;
        }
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
