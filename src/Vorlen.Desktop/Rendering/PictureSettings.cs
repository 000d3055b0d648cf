using System.Globalization;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// The window's picture settings, given with <c>--setting key=value</c> and read once when the
/// window's pictures are made. A value that makes no sense is reported in the log and the default
/// used in its place.
/// </summary>
public static class PictureSettings
{
    /// <summary>Mebibytes of picture textures kept for reuse; past it the least recently drawn are let go.</summary>
    public const string BudgetMib = "pictures.budget_mib";

    public const int DefaultBudgetMib = 128;

    /// <summary>More than any graphics card holds: a larger number is a typing slip, not a wish.</summary>
    public const int MaxBudgetMib = 65536;

    /// <summary>Mebibytes of rasterised pictures kept on disk between runs (0: none kept).</summary>
    public const string DiskCacheMib = "pictures.disk_cache_mib";

    public const int DefaultDiskCacheMib = 256;

    private const long BytesPerMib = 1024 * 1024;

    /// <summary>The texture budget in bytes: a whole number of MiB from 1 to <see cref="MaxBudgetMib"/>, else the default.</summary>
    public static long BudgetBytes(IAppSettings settings, ILog log) =>
        Mib(settings, log, BudgetMib, 1, DefaultBudgetMib, "the pictures keep");

    /// <summary>The disk cache's size in bytes: a whole number of MiB from 0 (no cache) to <see cref="MaxBudgetMib"/>, else the default.</summary>
    public static long DiskCacheBytes(IAppSettings settings, ILog log) =>
        Mib(settings, log, DiskCacheMib, 0, DefaultDiskCacheMib, "the picture cache keeps");

    private static long Mib(IAppSettings settings, ILog log, string key, int least, int fallback, string what)
    {
        string text = settings.Get(key).Trim();
        if (text.Length == 0) return fallback * BytesPerMib;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int mib) && mib >= least && mib <= MaxBudgetMib)
            return mib * BytesPerMib;
        log.Error($"Setting {key}='{text}' is not a number of MiB from {least} to {MaxBudgetMib}: {what} the default {fallback} MiB");
        return fallback * BytesPerMib;
    }
}
