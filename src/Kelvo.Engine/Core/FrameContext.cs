/*
 * Post only queues a callback, from whichever thread it comes, and RunPosted later runs the queue
 * on its caller's thread.
 */
using System.Collections.Concurrent;

namespace Kelvo.Engine.Core;

/// <summary>Brings the continuations of awaited tasks back into the frame loop.</summary>
sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void RunPosted(World world)
    {
        // Work posted by a callback is run in this same call, since the loop ends only on an empty
        // queue.
        while (posted.TryDequeue(out var work))
        {
            try
            {
                work.Call(work.State);
            }
            catch (Exception error)
            {
                world.Report(this, error);
            }
        }
    }
}
