/*
 * Condenses timing samples into one figure and formats figures with a decimal point whatever the
 * culture.
 */
using System.Globalization;

namespace Vorlen.Bench;

public static class Stats
{
    public const string NotAvailable = "n/a";

    public static double Percentile(IReadOnlyList<double> samples, double percentile)
    {
        if (samples.Count == 0)
            throw new ArgumentException("No samples.", nameof(samples));
        var sorted = samples.Order().ToArray();
        // The rank is a fractional index, interpolated between its two neighbours: for 1, 2, 3, 10
        // at 50 it is 1.5, giving 2.5. Percentiles outside 0 to 100 would index past the array.
        var rank = percentile / 100 * (sorted.Length - 1);
        var low = (int)Math.Floor(rank);
        var high = (int)Math.Ceiling(rank);
        return sorted[low] + (sorted[high] - sorted[low]) * (rank - low);
    }

    public static double Median(IReadOnlyList<double> samples) => Percentile(samples, 50);

    public static string Ms(double milliseconds) => milliseconds.ToString("0.000", CultureInfo.InvariantCulture);

    public static string Ratio(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
