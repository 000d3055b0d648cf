using System.Collections.Concurrent;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// A few background threads that read, parse and rasterise pictures. Pictures the screen is
/// waiting for go before pictures asked for ahead; finished jobs wait in <see cref="TakeFinished"/>
/// for the main thread, which makes the textures. A job still queued can be run by the main
/// thread itself when a frame must not go without it (the first frame, a screenshot). A worker
/// starts a picture only while few drawn pictures wait for their textures (<see cref="PixelBuffers"/>).
/// </summary>
public sealed class RasterQueue : IDisposable
{
    private readonly ConcurrentQueue<RasterJob> _urgent = new();
    private readonly ConcurrentQueue<RasterJob> _ahead = new();
    private readonly ConcurrentQueue<RasterJob> _finished = new();
    private readonly SemaphoreSlim _queued = new(0);
    private readonly Thread[] _threads;
    private volatile bool _stopping;

    public RasterQueue(int threads)
    {
        // A worker holds one buffer while it draws; the frames copy a few more into textures.
        Buffers = new PixelBuffers(keep: 2, maxOut: Math.Max(1, threads) + 2);
        _threads = new Thread[Math.Max(1, threads)];
        for (int i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Name = "Vorlen pictures " + i, Priority = ThreadPriority.BelowNormal };
            _threads[i].Start();
        }
    }

    /// <summary>The buffers the jobs draw into.</summary>
    public PixelBuffers Buffers { get; }

    /// <summary>Workers for this machine: leaves a core for the main thread and the GL driver.</summary>
    public static int DefaultThreads => Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    public void Enqueue(RasterJob job, bool urgent)
    {
        (urgent ? _urgent : _ahead).Enqueue(job);
        _queued.Release();
    }

    /// <summary>Jobs done since the last call, in the order they finished.</summary>
    public bool TakeFinished(out RasterJob job) => _finished.TryDequeue(out job!);

    /// <summary>Runs the job here if no worker has started it, else waits for the worker to finish it.</summary>
    public void RunOrWait(RasterJob job)
    {
        if (job.TryClaim()) job.Run();
        else job.WaitDone();
    }

    private void Work()
    {
        while (!_stopping)
        {
            // Room first, then the job: a job a worker holds never waits, so the main thread may wait for it.
            Buffers.WaitForRoom(() => _stopping);
            _queued.Wait();
            if (_stopping) return;
            if (!_urgent.TryDequeue(out var job) && !_ahead.TryDequeue(out job)) continue;
            if (!job.TryClaim()) continue;
            job.Run();
            _finished.Enqueue(job);
        }
    }

    public void Dispose()
    {
        _stopping = true;
        _queued.Release(_threads.Length);
        foreach (var thread in _threads) thread.Join(TimeSpan.FromSeconds(5));
        _queued.Dispose();
    }
}
