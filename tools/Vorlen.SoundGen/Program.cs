/*
 * Reads the sound book, renders the entries that have their own settings, then handles those that
 * borrow another entry's samples. The loop keeps finished samples and their rate in a dictionary
 * by name, which is where a borrowing entry finds its source. Files are written as the loop goes,
 * so a failure part way leaves the earlier ones on disk.
 */
using System.Text.Json;

namespace Vorlen.SoundGen;

/// <summary>
/// Builds the game's sounds from the sound book:
///   dotnet run --project tools/Vorlen.SoundGen -- content/sounds.json Resources/Sounds
/// Writes one 16-bit PCM mono .wav per entry, named after the entry.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Vorlen.SoundGen <sounds.json> <output folder>");
            return 2;
        }
        var book = JsonSerializer.Deserialize<SoundBook>(File.ReadAllText(args[0]),
            new JsonSerializerOptions { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })
            ?? throw new InvalidDataException("The sound book is empty.");
        Directory.CreateDirectory(args[1]);
        var rendered = new Dictionary<string, (float[] samples, int rate)>();
        // Entries without SameAs go first, so a copy finds its source wherever the book lists it;
        // a copy of a copy needs its source to come earlier in this sequence.
        foreach (var (name, spec) in book.Sounds.Where(s => s.Value.SameAs == null).Concat(book.Sounds.Where(s => s.Value.SameAs != null)))
        {
            (float[] samples, int rate) result;
            if (spec.SameAs != null)
            {
                if (!rendered.TryGetValue(spec.SameAs, out result))
                    throw new InvalidDataException($"Sound '{name}' copies '{spec.SameAs}', which the book does not have.");
            }
            else
            {
                int rate = spec.SampleRate > 0 ? spec.SampleRate : book.SampleRate;
                result = (Synth.Render(spec, rate), rate);
            }
            rendered[name] = result;
            string file = Path.Combine(args[1], name + ".wav");
            WavWriter.Write(file, result.samples, result.rate);
            Console.WriteLine($"{name}: {result.samples.Length / (double)result.rate:0.00} s, peak {result.samples.Max(Math.Abs):0.00}");
        }
        return 0;
    }
}
