using System.Collections.Concurrent;

namespace Tastelune.Engine;

/// <summary>
/// The way back to the main thread for work done elsewhere. What is posted runs at the start of the next frame, in order.
/// Work that is started here counts as in flight until its answer is posted, so that a host on a made-up calendar can wait
/// for it in real time.
/// </summary>
public static class MainThread
{
    static Queue Current => Runtime.Current.Posted;

    /// <summary>Answers started through <see cref="When"/> that have not been posted yet.</summary>
    public static int InFlight => Current.InFlight;

    /// <summary>Any thread may post. An action posted after its game has ended is dropped.</summary>
    public static void Post(Action action) => Runtime.Running?.Posted.Post(action);

    /// <summary>
    /// Calls <paramref name="done"/> with the task's result at the start of the frame after it ends. A task that fails is
    /// logged as a fault and calls nothing.
    /// </summary>
    public static void When<T>(Task<T> task, Action<T> done)
    {
        var queue = Current;
        queue.Begin();
        task.ContinueWith(ended => queue.End(() =>
        {
            if (ended.IsCompletedSuccessfully)
                done(ended.Result);
            else
                Log.Exception(ended.Exception?.InnerException ?? new TaskCanceledException(ended), "work off the main thread");
        }), TaskScheduler.Default);
    }

    /// <summary>Blocks until nothing is in flight, or the bound has passed. Answers whether everything came in.</summary>
    public static bool WaitForReplies(TimeSpan bound) => Current.Settle(bound);

    internal sealed class Queue
    {
        readonly ConcurrentQueue<Action> posted = [];
        int inFlight;

        public int InFlight => Volatile.Read(ref inFlight);

        public void Post(Action action) => posted.Enqueue(action);

        public void Begin() => Interlocked.Increment(ref inFlight);

        // The answer is queued before the count drops, so that one who waits for none in flight finds it.
        public void End(Action answer)
        {
            posted.Enqueue(answer);
            Interlocked.Decrement(ref inFlight);
        }

        // Asked every frame, so the usual answer costs no delegate.
        public bool Settle(TimeSpan bound) => InFlight == 0 || SpinWait.SpinUntil(() => InFlight == 0, bound);

        /// <summary>Runs what was posted before now; what those actions post waits for the next frame.</summary>
        public void Drain()
        {
            for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            {
                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, "an action posted to the main thread");
                }
            }
        }
    }
}
