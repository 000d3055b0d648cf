using Vorlen.Platform.Services;

namespace Vorlen.Logic.Common;

public static class ArrayExtensions
{
    /// <summary>In-place Fisher–Yates shuffle with a fresh generator for this call.</summary>
    public static void Shuffle<T>(this T[] array)
    {
        var random = new Random();
        Shuffle(array, (min, max) => random.Next(min, max));
    }

    /// <summary>In-place Fisher–Yates shuffle drawing from the given source (seedable in tests).</summary>
    public static void Shuffle<T>(this T[] array, IRandomSource random) => Shuffle(array, random.Range);

    private static void Shuffle<T>(T[] array, Func<int, int, int> range)
    {
        for (var i = array.Length - 1; i >= 1; i--)
        {
            var j = range(0, i + 1);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }
}
