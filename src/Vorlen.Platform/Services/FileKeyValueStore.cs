using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorlen.Platform.Services;

/// <summary>
/// The persistent key-value store on disk: one file per key in the data folder. The file starts
/// with a one-line JSON header holding the key, the value's length in bytes and its SHA-256,
/// followed by the value's UTF-8 bytes exactly as they are (no escaping, so a save costs little
/// more than writing its own text). Files of the older form, one JSON object with the value as
/// an escaped string, are still read. <see cref="Set"/> and <see cref="Delete"/> change memory
/// only; <see cref="Flush"/> is the durability point.
/// <para>
/// Every write is atomic: the new file is written next to the old one as <c>.tmp</c>, the old
/// good file is kept as <c>.bak</c>, the new one is renamed over it, and then the new file and
/// the folder itself are flushed to the disk before the flush returns. When the main file is missing or unreadable (cut off,
/// damaged, checksum wrong), reading falls back to <c>.bak</c>. A process killed or a machine
/// that loses power at any point therefore leaves the last completed write or the one before.
/// </para>
/// <para>
/// With <see cref="WriteBehind"/> (the window's store), <see cref="Flush"/> takes the changed
/// values as they are and hands them to a background writer, in order, so a save never holds up
/// a frame for the disk; <see cref="WaitForWrites"/> returns once every write handed over is
/// durable. A background write that fails keeps its key pending (written by the next flush) and
/// its failure is thrown by every later <see cref="Flush"/> until a background write succeeds, so
/// the game hears of it one save later and for as long as it lasts.
/// </para>
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    private const string MainSuffix = ".json";
    private const string BackupSuffix = ".json.bak";
    private const string TempSuffix = ".json.tmp";

    private readonly object _gate = new();
    private readonly ILog? _log;

    // Values known in memory: null marks a key that is absent (deleted or never stored).
    private readonly Dictionary<string, string?> _cache = new();
    private readonly HashSet<string> _dirty = new();

    // Keys whose main file is known to be good: only a good file may become the backup.
    // Guarded by _disk, with the files themselves: a background writer may be at them.
    private readonly HashSet<string> _goodMain = new();
    private readonly object _disk = new();

    // Write-behind: the writes handed over, one after another, and the first failure not yet thrown.
    private Task _writes = Task.CompletedTask;
    private Exception? _writeFailure;

    public FileKeyValueStore(string directory, ILog? log = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        Directory = Path.GetFullPath(directory);
        this._log = log;
        System.IO.Directory.CreateDirectory(Directory);
    }

    public string Directory { get; }

    /// <summary>When set, <see cref="Flush"/> writes in the background and returns at once.</summary>
    public bool WriteBehind { get; init; }

    /// <summary>Flushes that had changed keys to write, so far (for the frame statistics).</summary>
    public int Saves { get; private set; }

    public bool Has(string key) => Get(key) is not null;

    public string? Get(string key)
    {
        var fileName = FileNameOf(key);
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var known))
                return known;
            string? value;
            lock (_disk)
                value = ReadFromDisk(key, fileName);
            _cache[key] = value;
            return value;
        }
    }

    public void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        FileNameOf(key);
        lock (_gate)
        {
            _cache[key] = value;
            _dirty.Add(key);
        }
    }

    public void Delete(string key)
    {
        FileNameOf(key);
        lock (_gate)
        {
            _cache[key] = null;
            _dirty.Add(key);
        }
    }

    /// <summary>
    /// Writes every changed key to the disk and returns once they are durable; with
    /// <see cref="WriteBehind"/>, hands them to the background writer and returns at once.
    /// </summary>
    public void Flush()
    {
        if (WriteBehind)
        {
            FlushBehind();
            return;
        }
        lock (_gate)
        {
            if (_dirty.Count > 0)
                Saves++;
            Exception? firstFailure = null;
            foreach (var key in _dirty.OrderBy(k => k, StringComparer.Ordinal).ToList())
            {
                try
                {
                    var value = _cache[key];
                    WriteOrDelete(key, value);
                    // Only a finished key leaves the list, so a failed flush is retried by the next one.
                    _dirty.Remove(key);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // One key that cannot be written does not hold back the others.
                    firstFailure ??= e;
                }
            }
            if (firstFailure is not null)
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(firstFailure);
        }
    }

    private void FlushBehind()
    {
        Exception? failing;
        lock (_gate)
        {
            failing = _writeFailure;
            if (_dirty.Count > 0)
            {
                Saves++;
                var batch = _dirty.OrderBy(k => k, StringComparer.Ordinal).Select(k => (k, _cache[k])).ToList();
                _dirty.Clear();
                _writes = _writes.ContinueWith(_ => WriteBatch(batch), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            }
        }
        // The writes are retried above; the game hears that the disk still refuses them until one
        // gets through, so what it tells the player does not come and go between saves.
        if (failing is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failing);
    }

    private void WriteBatch(List<(string Key, string? Value)> batch)
    {
        Exception? failed = null;
        foreach (var (key, value) in batch)
        {
            try
            {
                WriteOrDelete(key, value);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failed ??= e;
                lock (_gate)
                {
                    // Pending again, with whatever value the key holds by now.
                    _dirty.Add(key);
                }
            }
        }
        lock (_gate)
            _writeFailure = failed;
    }

    /// <summary>True while writes handed to the background writer are not all done.</summary>
    public bool HasWritesInFlight
    {
        get
        {
            lock (_gate)
                return !_writes.IsCompleted;
        }
    }

    /// <summary>Returns once every write handed to the background writer is on the disk; throws a failure not thrown yet.</summary>
    public void WaitForWrites()
    {
        Task writes;
        lock (_gate)
            writes = _writes;
        writes.Wait();
        lock (_gate)
        {
            if (_writeFailure is not { } failed)
                return;
            _writeFailure = null;
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failed);
        }
    }

    private void WriteOrDelete(string key, string? value)
    {
        lock (_disk)
        {
            if (value is null)
                DeleteFiles(key);
            else
                WriteAtomically(key, value);
        }
    }

    /// <summary>The file name a key is stored under: letters, digits, '-' and '_' as they are, every other byte as %XX.</summary>
    public static string FileNameOf(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var name = new StringBuilder(key.Length);
        foreach (var b in Encoding.UTF8.GetBytes(key))
        {
            var c = (char)b;
            if (c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '-' or '_')
                name.Append(c);
            else
                name.Append('%').Append(b.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }
        return name.ToString();
    }

    private string PathOf(string fileName, string suffix) => Path.Combine(Directory, fileName + suffix);

    private string? ReadFromDisk(string key, string fileName)
    {
        var main = PathOf(fileName, MainSuffix);
        if (TryRead(main, key, out var value))
        {
            _goodMain.Add(key);
            return value;
        }
        var backup = PathOf(fileName, BackupSuffix);
        if (TryRead(backup, key, out value))
        {
            _log?.Error($"Store: '{main}' is missing or unreadable; using the previous good copy '{backup}'.");
            return value;
        }
        if (File.Exists(main) || File.Exists(backup))
            _log?.Error($"Store: no readable copy of '{key}' in '{Directory}'.");
        else if (System.IO.Directory.Exists(main) || System.IO.Directory.Exists(backup))
            _log?.Error($"Store: '{main}' is a folder, not a file, and there is no previous good copy: '{key}' cannot be read " +
                       "and will not be written until the folder is moved away.");
        return null;
    }

    private static bool TryRead(string path, string key, out string? value)
    {
        value = null;
        try
        {
            if (!File.Exists(path))
                return false;
            var bytes = File.ReadAllBytes(path);
            var newline = Array.IndexOf(bytes, (byte)'\n');
            return newline >= 0
                ? TryReadHeaderForm(bytes, newline, key, out value)
                : TryReadObjectForm(bytes, key, out value); // the older form has no raw line break
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever is wrong with a file (unreadable, damaged, not of our form), it is not a good copy.
            return false;
        }
    }

    /// <summary>A header line <c>{"Key":…,"Length":…,"Sha256":…}</c>, then the value's bytes.</summary>
    private static bool TryReadHeaderForm(byte[] bytes, int newline, string key, out string? value)
    {
        value = null;
        using var header = JsonDocument.Parse(bytes.AsMemory(0, newline));
        var root = header.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("Key", out var storedKey) || storedKey.GetString() != key
            || !root.TryGetProperty("Length", out var storedLength) || !storedLength.TryGetInt64(out var length)
            || !root.TryGetProperty("Sha256", out var storedHash) || storedHash.ValueKind != JsonValueKind.String)
            return false;
        var body = bytes.AsSpan(newline + 1);
        if (body.Length != length || !string.Equals(HashOf(body), storedHash.GetString(), StringComparison.Ordinal))
            return false;
        value = StrictUtf8.GetString(body);
        return true;
    }

    /// <summary>The older form: one JSON object with the key, the value as a string and its SHA-256.</summary>
    private static bool TryReadObjectForm(byte[] bytes, string key, out string? value)
    {
        value = null;
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("Key", out var storedKey) || storedKey.GetString() != key
            || !root.TryGetProperty("Value", out var storedValue) || storedValue.ValueKind != JsonValueKind.String
            || !root.TryGetProperty("Sha256", out var storedHash) || storedHash.ValueKind != JsonValueKind.String)
            return false;
        var text = storedValue.GetString()!;
        if (!string.Equals(HashOf(Encoding.UTF8.GetBytes(text)), storedHash.GetString(), StringComparison.Ordinal))
            return false;
        value = text;
        return true;
    }

    private void WriteAtomically(string key, string value)
    {
        var fileName = FileNameOf(key);
        var main = PathOf(fileName, MainSuffix);
        var temp = PathOf(fileName, TempSuffix);
        var bytes = Encode(key, value);

        if (!_goodMain.Contains(key) && File.Exists(main) && TryRead(main, key, out _))
            _goodMain.Add(key);
        var keepBackup = _goodMain.Contains(key) && File.Exists(main);

        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
        {
            stream.Write(bytes);
            if (OperatingSystem.IsWindows())
            {
                // Windows cannot replace a file that is still open: flush first, then rename.
                stream.Flush(flushToDisk: true);
                stream.Dispose();
                Rename(temp, main, fileName, keepBackup);
            }
            else
            {
                // Rename first, then flush the file and its folder. Until both flushes return, a
                // power cut may leave the new main file cut off, and the checksum then sends the
                // reader to .bak, the last completed write; afterwards both are on the disk. Done
                // this way, the folder's flush finds the rename already on the disk with the file
                // (one journal commit instead of two on the usual Linux file systems).
                stream.Flush(flushToDisk: false);
                Rename(temp, main, fileName, keepBackup);
                stream.Flush(flushToDisk: true);
            }
        }
        _goodMain.Add(key);
        FlushDirectory(Directory);
    }

    private void Rename(string temp, string main, string fileName, bool keepBackup)
    {
        if (keepBackup)
            File.Replace(temp, main, PathOf(fileName, BackupSuffix), ignoreMetadataErrors: true);
        else
            File.Move(temp, main, overwrite: true); // a damaged main file never replaces a good backup
    }

    private void DeleteFiles(string key)
    {
        var fileName = FileNameOf(key);
        File.Delete(PathOf(fileName, MainSuffix));
        File.Delete(PathOf(fileName, BackupSuffix));
        File.Delete(PathOf(fileName, TempSuffix));
        _goodMain.Remove(key);
        FlushDirectory(Directory);
    }

    private static byte[] Encode(string key, string value)
    {
        var body = StrictUtf8.GetBytes(value);
        using var buffer = new MemoryStream(body.Length + 160);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("Key", key);
            writer.WriteNumber("Length", body.Length);
            writer.WriteString("Sha256", HashOf(body));
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        buffer.Write(body);
        return buffer.ToArray();
    }

    // Throws on a lone surrogate rather than storing a silently changed value.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    /// <summary>Makes the renames in a folder durable (Linux and macOS; Windows needs no such step).</summary>
    private static void FlushDirectory(string directory)
    {
        if (OperatingSystem.IsWindows() || !_canFlushDirectories)
            return;
        try
        {
            var fd = Native.open(directory, 0 /* O_RDONLY */);
            if (fd < 0)
                return;
            try
            {
                Native.fsync(fd);
            }
            finally
            {
                Native.close(fd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without these calls keeps the file flush, which is most of the safety.
            _canFlushDirectories = false;
        }
    }

    private static bool _canFlushDirectories = true;

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }
}
