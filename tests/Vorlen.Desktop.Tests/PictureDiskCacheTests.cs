/*
 * Exercises PictureDiskCache against real files in a temporary folder, first directly and then
 * through RasterJob. A key comes from the drawing's bytes; under it the cache keeps the drawing's
 * own size in one file and each raster in another named after its pixel size. The tests cover what
 * counts as a hit, what happens to damaged files, which rasters go past the cap, and how the cache
 * switches itself off when its folder cannot be made.
 */
using System.Text;
using Vorlen.Desktop.Rendering;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Tests;

/// <summary>Rasters kept on disk between runs: read back only when they are whole and of the same drawing.</summary>
public class PictureDiskCacheTests
{
    /// <summary>
    /// Its own size is 40 by 20. Each of the two colours is replaced in some test to get a drawing
    /// of the same size but with different bytes.
    /// </summary>
    private const string Square =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"40\" height=\"20\"><rect width=\"40\" height=\"20\" fill=\"#c04020\"/><circle cx=\"10\" cy=\"10\" r=\"6\" fill=\"#2040c0\"/></svg>";

    /// <summary>
    /// Four bytes per pixel, counting up from the seed and wrapping past 255, so a shifted or
    /// partly filled read does not compare equal.
    /// </summary>
    private static byte[] Pixels(int width, int height, byte seed)
    {
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = (byte)(seed + i);
        return pixels;
    }

    [Fact]
    public void A_raster_reads_back_for_its_drawing_and_size_only()
    {
        using var t = new TempDir();
        var cache = new PictureDiskCache(t.Sub("cache"), 64L << 20, new MemoryLog());
        string key = PictureDiskCache.KeyOf(Encoding.UTF8.GetBytes(Square));
        Assert.False(cache.TryOwnSize(key, out _, out _));

        var written = Pixels(12, 6, 7);
        // 40 by 20 is the drawing's own size, 12 by 6 that of the raster; they are looked up
        // separately, by TryOwnSize and TryRead.
        cache.Write(key, 40, 20, 12, 6, written);

        Assert.True(cache.TryOwnSize(key, out float ow, out float oh));
        Assert.Equal((40f, 20f), (ow, oh));
        // A longer buffer is accepted and only its start is compared, as buffers from PixelBuffers
        // are rounded up and seldom match a raster exactly.
        var read = new byte[written.Length + 100];
        Assert.True(cache.TryRead(key, 12, 6, read));
        Assert.Equal(written, read.AsSpan(0, written.Length).ToArray());
        // The successful TryOwnSize before did not count as a hit; only the raster read did.
        Assert.Equal(1, cache.Hits);

        Assert.False(cache.TryRead(key, 24, 12, new byte[24 * 12 * 4])); // another size
        Assert.False(cache.TryRead(key, 12, 6, new byte[10])); // a buffer too small
        string edited = PictureDiskCache.KeyOf(Encoding.UTF8.GetBytes(Square.Replace("#c04020", "#c04021")));
        Assert.NotEqual(key, edited);
        Assert.False(cache.TryOwnSize(edited, out _, out _));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("longer")]
    [InlineData("header")]
    [InlineData("size")]
    public void A_damaged_file_reads_as_missing_and_goes(string damage)
    {
        using var t = new TempDir();
        string dir = t.Sub("cache");
        var cache = new PictureDiskCache(dir, 64L << 20, new MemoryLog());
        cache.Write("k", 40, 20, 8, 4, Pixels(8, 4, 1));
        // These names repeat the cache's own naming, key-WIDTHxHEIGHT.rgba and key.size, and must
        // change along with it.
        string raster = Path.Combine(dir, "k-8x4.rgba");
        string size = Path.Combine(dir, "k.size");
        switch (damage)
        {
            case "truncated":
                using (var f = File.OpenWrite(raster)) f.SetLength(f.Length - 1);
                break;
            case "longer":
                File.AppendAllText(raster, "x");
                break;
            case "header":
                // OpenWrite does not truncate, so only the first byte changes and the length stays
                // right: a length check alone would not notice.
                using (var f = File.OpenWrite(raster)) f.WriteByte(0);
                break;
            case "size":
                File.WriteAllBytes(size, [1, 2, 3]);
                break;
        }

        // With a damaged size file the first call already fails and the raster is not tried; in
        // the other cases the size reads well and TryRead has to refuse.
        bool found = cache.TryOwnSize("k", out _, out _) && cache.TryRead("k", 8, 4, new byte[8 * 4 * 4]);
        Assert.False(found);
        Assert.False(File.Exists(damage == "size" ? size : raster));
    }

    [Fact]
    public void Past_its_cap_the_rasters_used_longest_ago_go()
    {
        using var t = new TempDir();
        string dir = t.Sub("cache");
        // 16 bytes on top of 64 × 64 × 4 = 16384 make 16400 per raster, so the cap of 49200 holds
        // three and the fourth write goes past it.
        long one = 16 + 64 * 64 * 4;
        var cache = new PictureDiskCache(dir, 3 * one, new MemoryLog());
        var pixels = Pixels(64, 64, 3);
        foreach (string key in new[] { "a", "b", "c" }) cache.Write(key, 64, 64, 64, 64, pixels);
        // Written last, the times give the order of use a, c, b, oldest first. Reading a makes it
        // the newest, so c and b are the ones to go when d is written.
        File.SetLastWriteTimeUtc(Path.Combine(dir, "a-64x64.rgba"), DateTime.UtcNow.AddHours(-3));
        File.SetLastWriteTimeUtc(Path.Combine(dir, "b-64x64.rgba"), DateTime.UtcNow.AddHours(-1));
        File.SetLastWriteTimeUtc(Path.Combine(dir, "c-64x64.rgba"), DateTime.UtcNow.AddHours(-2));
        // read back: used now, so it outlives the others
        Assert.True(cache.TryRead("a", 64, 64, new byte[pixels.Length]));

        cache.Write("d", 64, 64, 64, 64, pixels);

        string[] left = Directory.GetFiles(dir, "*.rgba").Select(f => Path.GetFileName(f)).Order().ToArray();
        Assert.Equal(["a-64x64.rgba", "d-64x64.rgba"], left);
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_turns_the_cache_off_with_one_line()
    {
        using var t = new TempDir();
        string blocked = t.Sub("blocked");
        // A plain file stands where the parent folder should be, so creating the cache folder
        // below it fails.
        File.WriteAllText(blocked, "a file where the folder should be");
        var log = new MemoryLog();
        var cache = new PictureDiskCache(Path.Combine(blocked, "cache"), 64L << 20, log);

        cache.Write("a", 8, 8, 8, 8, Pixels(8, 8, 0));
        // The second write must neither throw nor log again, which the single error line below
        // relies on.
        cache.Write("b", 8, 8, 8, 8, Pixels(8, 8, 0));

        Assert.False(cache.On);
        var line = Assert.Single(log.ErrorLines);
        Assert.Contains("Picture cache", line);
        Assert.False(cache.TryOwnSize("a", out _, out _));
    }

    [Fact]
    public void A_picture_drawn_once_is_read_back_the_same_and_an_edited_one_is_drawn_again()
    {
        using var t = new TempDir();
        string svg = t.Sub("card.svg");
        File.WriteAllText(svg, Square);
        var cache = new PictureDiskCache(t.Sub("cache"), 64L << 20, new MemoryLog());
        var buffers = new PixelBuffers(keep: 0, maxOut: 8);

        RasterJob Run()
        {
            // Asks for twice the drawing's own size, so 40 by 20 is rasterised at 80 by 40. No
            // buffer is returned to the pool in this test, which keeps the earlier jobs' pixels
            // intact for the comparisons.
            var job = new RasterJob(svg, (w, h) => ((int)w * 2, (int)h * 2), buffers, cache);
            Assert.True(job.TryClaim());
            job.Run();
            Assert.Null(job.Error);
            return job;
        }

        var drawn = Run();
        var again = Run();
        Assert.False(drawn.FromCache);
        Assert.True(again.FromCache);
        Assert.Equal((80, 40, 40f, 20f), (again.Width, again.Height, again.OwnWidth, again.OwnHeight));
        Assert.Equal(drawn.Pixels!.AsSpan(0, 80 * 40 * 4).ToArray(), again.Pixels!.AsSpan(0, 80 * 40 * 4).ToArray());

        // Same path and same size, but other bytes give another key, so the raster stored for the
        // old drawing is not found.
        File.WriteAllText(svg, Square.Replace("#2040c0", "#20c040"));
        var edited = Run();
        Assert.False(edited.FromCache);
        Assert.NotEqual(drawn.Pixels.AsSpan(0, 80 * 40 * 4).ToArray(), edited.Pixels!.AsSpan(0, 80 * 40 * 4).ToArray());
    }
}
