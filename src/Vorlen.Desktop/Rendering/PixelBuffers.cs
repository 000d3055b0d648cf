namespace Vorlen.Desktop.Rendering;

/// <summary>
/// The buffers rasters are drawn into and copied into textures from. A buffer goes back as soon
/// as its rows are in the texture; a few free ones are kept for the next rasters (the largest,
/// since a large buffer serves a small raster) and the rest let go, so the game holds raster
/// memory for the pictures in work, not for every picture it ever drew. The workers wait for
/// room before they start a picture while <see cref="MaxOut"/> buffers are out (pictures drawn
/// and not yet copied); the main thread never waits: it is the one that gives buffers back.
/// </summary>
public sealed class PixelBuffers
{
    /// <summary>Sizes are rounded up to this, so rasters of nearly the same size share buffers.</summary>
    public const int Granule = 256 * 1024;

    private readonly object _gate = new();
    private readonly List<byte[]> _free = new();
    private readonly int _keep;
    private int _out;

    public PixelBuffers(int keep, int maxOut)
    {
        _keep = Math.Max(0, keep);
        MaxOut = Math.Max(1, maxOut);
    }

    public int MaxOut { get; }

    /// <summary>Buffers handed out and not given back.</summary>
    public int Out
    {
        get { lock (_gate) return _out; }
    }

    /// <summary>Bytes of the free buffers kept for reuse.</summary>
    public long FreeBytes
    {
        get { lock (_gate) return _free.Sum(b => (long)b.Length); }
    }

    /// <summary>A buffer of at least <paramref name="bytes"/>: the smallest free one that fits, else a new one. Its contents are left as they were.</summary>
    public byte[] Rent(int bytes)
    {
        lock (_gate)
        {
            _out++;
            int best = -1;
            for (int i = 0; i < _free.Count; i++)
            {
                if (_free[i].Length >= bytes && (best < 0 || _free[i].Length < _free[best].Length)) best = i;
            }
            if (best >= 0)
            {
                var found = _free[best];
                _free.RemoveAt(best);
                return found;
            }
        }
        long rounded = (bytes + (long)Granule - 1) / Granule * Granule;
        return GC.AllocateUninitializedArray<byte>((int)Math.Min(rounded, Array.MaxLength));
    }

    public void Return(byte[] buffer)
    {
        lock (_gate)
        {
            _out--;
            _free.Add(buffer);
            if (_free.Count > _keep)
            {
                int smallest = 0;
                for (int i = 1; i < _free.Count; i++)
                {
                    if (_free[i].Length < _free[smallest].Length) smallest = i;
                }
                _free.RemoveAt(smallest);
            }
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Blocks a worker while <see cref="MaxOut"/> buffers are out, or until <paramref name="stop"/> says to give up.</summary>
    public void WaitForRoom(Func<bool> stop)
    {
        lock (_gate)
        {
            while (_out >= MaxOut && !stop()) Monitor.Wait(_gate, 100);
        }
    }
}
