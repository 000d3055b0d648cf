using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// Rasterised pictures kept on disk between runs, so a picture drawn before is read back instead
/// of being parsed and drawn again (the menu's pictures at launch above all). A raster is found by
/// what the SVG file holds (a hash of its bytes and of the drawing code's version, so an edited
/// picture or a new drawing library never shows an old raster) and by its size in pixels. Each
/// drawing has a small file with its own size, which is what decides the raster size before
/// anything is parsed. Files are written whole under a temporary name and then renamed, so a
/// crash leaves no half file; a file that does not read back as expected counts as not there and
/// goes. Past <see cref="CapBytes"/> the files used longest ago go. Several workers use it at once.
/// A disk that refuses a write turns the cache off for the run, with one line in the log; the
/// pictures are then drawn as they were without it.
/// </summary>
public sealed class PictureDiskCache
{
    /// <summary>Changes whenever the way the game draws an SVG, or the file layout here, changes.</summary>
    public const int FormatVersion = 1;

    private const int Magic = 0x31585056; // "VPX1"
    private const int HeaderBytes = 16;
    private const string RasterExtension = ".rgba";
    private const string SizeExtension = ".size";

    private static readonly byte[] Salt = Encoding.UTF8.GetBytes(
        $"{FormatVersion}|{typeof(SkiaSharp.SKCanvas).Assembly.GetName().Version}|{typeof(Svg.Skia.SKSvg).Assembly.GetName().Version}|");

    private readonly ILog _log;
    private readonly object _gate = new();
    private long _bytes = -1;
    private volatile bool _off;
    private int _hits;
    private int _writes;

    public PictureDiskCache(string directory, long capBytes, ILog log)
    {
        Directory = directory;
        CapBytes = capBytes;
        _log = log;
    }

    public string Directory { get; }

    public long CapBytes { get; }

    /// <summary>Rasters read back from disk so far, and rasters written.</summary>
    public int Hits => _hits;

    public int Writes => _writes;

    /// <summary>False once a write failed: the run goes on without the cache.</summary>
    public bool On => !_off;

    /// <summary>The name a drawing's rasters are kept under: a hash of its bytes and of the drawing code's version.</summary>
    public static string KeyOf(ReadOnlySpan<byte> svg)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Salt);
        hash.AppendData(svg);
        Span<byte> digest = stackalloc byte[32];
        hash.GetHashAndReset(digest);
        return Convert.ToHexStringLower(digest[..20]);
    }

    /// <summary>The drawing's own size, when it was drawn before.</summary>
    public bool TryOwnSize(string key, out float width, out float height)
    {
        width = height = 0;
        if (_off) return false;
        string file = SizeFile(key);
        try
        {
            Span<byte> bytes = stackalloc byte[8];
            using var handle = File.OpenHandle(file);
            if (RandomAccess.GetLength(handle) != bytes.Length || RandomAccess.Read(handle, bytes, 0) != bytes.Length) return Drop(file);
            width = BinaryPrimitives.ReadSingleLittleEndian(bytes);
            height = BinaryPrimitives.ReadSingleLittleEndian(bytes[4..]);
            if (float.IsFinite(width) && float.IsFinite(height) && width > 0 && height > 0) return true;
            width = height = 0;
            return Drop(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Reads the raster of that size into the first width × height × 4 bytes of <paramref name="pixels"/>; false when there is none.</summary>
    public bool TryRead(string key, int width, int height, byte[] pixels)
    {
        if (_off) return false;
        long length = (long)width * height * 4;
        if (pixels.Length < length) return false;
        string file = RasterFile(key, width, height);
        try
        {
            using (var handle = File.OpenHandle(file))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                if (RandomAccess.GetLength(handle) != HeaderBytes + length
                    || RandomAccess.Read(handle, header, 0) != HeaderBytes
                    || BinaryPrimitives.ReadInt32LittleEndian(header) != Magic
                    || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != width
                    || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != height)
                    return Drop(file);
                var into = pixels.AsSpan(0, (int)length);
                long at = HeaderBytes;
                while (into.Length > 0)
                {
                    int read = RandomAccess.Read(handle, into, at);
                    if (read <= 0) return Drop(file);
                    into = into[read..];
                    at += read;
                }
            }
            // Used now: the last to go when the cache is trimmed.
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
            Interlocked.Increment(ref _hits);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Keeps a raster (and the drawing's own size) for later runs; a failure turns the cache off.</summary>
    public void Write(string key, float ownWidth, float ownHeight, int width, int height, byte[] pixels)
    {
        if (_off) return;
        long length = (long)width * height * 4;
        if (length + HeaderBytes > CapBytes) return;
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            Span<byte> size = stackalloc byte[8];
            BinaryPrimitives.WriteSingleLittleEndian(size, ownWidth);
            BinaryPrimitives.WriteSingleLittleEndian(size[4..], ownHeight);
            WriteWhole(SizeFile(key), size, ReadOnlySpan<byte>.Empty);

            Span<byte> header = stackalloc byte[HeaderBytes];
            BinaryPrimitives.WriteInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], width);
            BinaryPrimitives.WriteInt32LittleEndian(header[8..], height);
            BinaryPrimitives.WriteInt32LittleEndian(header[12..], 0);
            WriteWhole(RasterFile(key, width, height), header, pixels.AsSpan(0, (int)length));
            Interlocked.Increment(ref _writes);
            Added(HeaderBytes + length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _off = true;
            _log.Error($"Picture cache: cannot write in '{Directory}' ({e.Message}); pictures are drawn anew each run");
        }
    }

    private static void WriteWhole(string file, ReadOnlySpan<byte> head, ReadOnlySpan<byte> body)
    {
        string temporary = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            using (var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None, FileOptions.None, head.Length + body.Length))
            {
                RandomAccess.Write(handle, head, 0);
                if (body.Length > 0) RandomAccess.Write(handle, body, head.Length);
            }
            File.Move(temporary, file, overwrite: true);
        }
        catch
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The write's own failure is the one that matters.
            }
            throw;
        }
    }

    /// <summary>Counts a new file in and, past the cap, lets the longest-unused rasters go.</summary>
    private void Added(long bytes)
    {
        lock (_gate)
        {
            if (_bytes < 0) _bytes = Rasters().Sum(f => f.Length);
            else _bytes += bytes;
            if (_bytes <= CapBytes) return;
            foreach (var file in Rasters().OrderBy(f => f.LastWriteTimeUtc))
            {
                if (_bytes <= CapBytes * 3 / 4) break;
                _bytes -= file.Length;
                try
                {
                    file.Delete();
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Another run may have it open; the next trim tries again.
                }
            }
        }
    }

    private List<FileInfo> Rasters() =>
        new DirectoryInfo(Directory).EnumerateFiles("*" + RasterExtension).ToList();

    private bool Drop(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Read as missing all the same.
        }
        return false;
    }

    private string SizeFile(string key) => Path.Combine(Directory, key + SizeExtension);

    private string RasterFile(string key, int width, int height) => Path.Combine(Directory, $"{key}-{width}x{height}{RasterExtension}");
}
