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

    private const long BytesPerMib = 1024 * 1024;

    /// <summary>The texture budget in bytes: a whole number of MiB from 1 to <see cref="MaxBudgetMib"/>, else the default.</summary>
    public static long BudgetBytes(IAppSettings settings, ILog log)
    {
        string text = settings.Get(BudgetMib).Trim();
        if (text.Length == 0) return DefaultBudgetMib * BytesPerMib;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int mib) && mib is >= 1 and <= MaxBudgetMib)
            return mib * BytesPerMib;
        log.Error($"Setting {BudgetMib}='{text}' is not a number of MiB from 1 to {MaxBudgetMib}: the pictures keep the default {DefaultBudgetMib} MiB");
        return DefaultBudgetMib * BytesPerMib;
    }
}
