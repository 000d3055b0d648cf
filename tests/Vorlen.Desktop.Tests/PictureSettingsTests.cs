/*
 * Checks how two settings written as text in MiB become byte counts. The texture budget takes
 * whole numbers from 1 to 65536 and otherwise falls back to 128; the disk cache also takes 0 and
 * falls back to 256. A missing value gives the default silently, while a refused one also logs one
 * error line.
 */
using Vorlen.Desktop.Rendering;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Tests;

public class PictureSettingsTests
{
    /// <summary>
    /// A long, because 65536 MiB is 68719476736 bytes and would overflow an int.
    /// </summary>
    private const long MiB = 1024 * 1024;

    [Theory]
    [InlineData(null, 128, false)]
    [InlineData("", 128, false)]
    [InlineData("64", 64, false)]
    [InlineData(" 512 ", 512, false)]
    [InlineData("1", 1, false)]
    [InlineData("65536", 65536, false)]
    [InlineData("0", 128, true)]
    [InlineData("-5", 128, true)]
    [InlineData("lots", 128, true)]
    [InlineData("12.5", 128, true)]
    [InlineData("64MiB", 128, true)]
    [InlineData("65537", 128, true)]
    [InlineData("99999999999999999999", 128, true)]
    public void The_texture_budget_is_read_in_MiB_and_a_bad_value_is_reported_and_replaced_by_the_default(string? value, long mib, bool reported)
    {
        var settings = new DictionaryAppSettings();
        // Null leaves the setting absent, which is a different case from the empty string stored
        // by the second row.
        if (value is not null) settings.Set(PictureSettings.BudgetMib, value);
        var log = new MemoryLog();

        Assert.Equal(mib * MiB, PictureSettings.BudgetBytes(settings, log));
        if (reported)
        {
            var line = Assert.Single(log.ErrorLines);
            Assert.Contains(PictureSettings.BudgetMib, line);
            Assert.Contains(value!.Trim(), line);
        }
        else
        {
            Assert.Empty(log.ErrorLines);
        }
    }

    [Theory]
    [InlineData(null, 256, false)]
    [InlineData("0", 0, false)]
    [InlineData("32", 32, false)]
    [InlineData("-1", 256, true)]
    [InlineData("a lot", 256, true)]
    public void The_picture_cache_size_is_read_in_MiB_with_zero_for_none(string? value, long mib, bool reported)
    {
        var settings = new DictionaryAppSettings();
        if (value is not null) settings.Set(PictureSettings.DiskCacheMib, value);
        var log = new MemoryLog();

        Assert.Equal(mib * MiB, PictureSettings.DiskCacheBytes(settings, log));
        // Zero is a real answer here: 0 bytes and no error line, where the budget test expects 128
        // and a report.
        Assert.Equal(reported ? 1 : 0, log.ErrorLines.Count);
    }
}
