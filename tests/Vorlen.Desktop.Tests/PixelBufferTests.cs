/*
 * Checks the pool that lends pixel buffers: lengths are rounded up to whole granules, a request
 * gets the smallest free buffer that fits, and at most keep free ones are held. WaitForRoom blocks
 * a worker while maxOut buffers are out, until one is returned or its callback says to stop.
 */
using Vorlen.Desktop.Rendering;

namespace Vorlen.Desktop.Tests;

public class PixelBufferTests
{
    private const int G = PixelBuffers.Granule;

    [Fact]
    public void A_returned_buffer_serves_the_next_raster_that_fits_and_only_the_largest_few_are_kept()
    {
        var buffers = new PixelBuffers(keep: 2, maxOut: 8);
        var small = buffers.Rent(G);
        var middle = buffers.Rent(3 * G - 5);
        var large = buffers.Rent(5 * G);
        Assert.Equal([G, 3 * G, 5 * G], new[] { small.Length, middle.Length, large.Length });
        Assert.Equal(3, buffers.Out);

        buffers.Return(small);
        buffers.Return(middle);
        buffers.Return(large);
        Assert.Equal(0, buffers.Out);
        // With keep at 2, the buffers of 3 and 5 granules stay: 3 + 5 = 8.
        Assert.Equal(8L * G, buffers.FreeBytes); // the smallest was let go

        Assert.Same(middle, buffers.Rent(2 * G)); // the smallest that fits, not the largest
        Assert.Same(large, buffers.Rent(2 * G));
        Assert.NotSame(small, buffers.Rent(G)); // none left: a new one
    }

    [Fact]
    public async Task A_worker_waits_for_room_while_the_most_buffers_are_out_and_goes_on_when_one_comes_back_or_the_queue_stops()
    {
        var buffers = new PixelBuffers(keep: 1, maxOut: 2);
        var first = buffers.Rent(G);
        buffers.Rent(G);

        var waiting = Task.Run(() => buffers.WaitForRoom(() => false));
        Assert.False(await Finishes(waiting, TimeSpan.FromMilliseconds(300)));
        buffers.Return(first);
        Assert.True(await Finishes(waiting, TimeSpan.FromSeconds(10)));

        buffers.Rent(G);
        bool stopping = false;
        var stopped = Task.Run(() => buffers.WaitForRoom(() => Volatile.Read(ref stopping)));
        Assert.False(await Finishes(stopped, TimeSpan.FromMilliseconds(300)));
        // No buffer comes back this time, so the waiting worker has to look at the callback again
        // by itself.
        Volatile.Write(ref stopping, true);
        Assert.True(await Finishes(stopped, TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// True when the task ends before the delay; a task that failed counts as finished too, since
    /// WhenAny does not rethrow.
    /// </summary>
    private static async Task<bool> Finishes(Task task, TimeSpan within) =>
        await Task.WhenAny(task, Task.Delay(within)) == task;
}
