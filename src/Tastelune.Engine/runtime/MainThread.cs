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

    /// <summary>Answers started through <see cref="When{T}(Task{T}, Action{T})"/> that have not been posted yet.</summary>
    public static int InFlight => Current.InFlight;

    /// <summary>Of those, the requests that end by a time-out of their own.</summary>
    public static int RequestsInFlight => Current.RequestsInFlight;

    /// <summary>Any thread may post. An action posted after its game has ended is dropped.</summary>
    public static void Post(Action action) => Runtime.Running?.Posted.Post(action);

    /// <summary>
    /// Calls <paramref name="done"/> with the task's result at the start of the frame after it ends. A task that fails is
    /// logged as a fault and calls nothing.
    /// </summary>
    public static void When<T>(Task<T> task, Action<T> done) => When(task, done, Current.Begin());

    /// <summary>
    /// The same for a request that ends by itself within <paramref name="timeout"/>, such as one to a server: a host on a
    /// made-up calendar may let frames run on while it waits, rather than take it for work that is stuck.
    /// </summary>
    public static void When<T>(Task<T> task, Action<T> done, TimeSpan timeout) => When(task, done, Current.Begin(timeout));

    static void When<T>(Task<T> task, Action<T> done, Queue.Ticket ticket)
    {
        var queue = Current;
        task.ContinueWith(ended => queue.End(ticket, () =>
        {
            if (ended.IsCompletedSuccessfully)
                done(ended.Result);
            else
                Log.Exception(ended.Exception?.InnerException ?? new TaskCanceledException(ended), "work off the main thread");
        }), TaskScheduler.Default);
    }

    /// <summary>
    /// Blocks until nothing is in flight but requests that have been out for <paramref name="requestHold"/> already, or
    /// until <paramref name="bound"/> has passed. Answers whether that came about and no request has outlived its own
    /// time-out by the bound.
    /// </summary>
    public static bool WaitForReplies(TimeSpan bound, TimeSpan requestHold) => Current.Settle(bound, requestHold);

    /// <summary>Blocks until nothing at all is in flight, or the bound has passed; answers whether everything came in.</summary>
    public static bool WaitForReplies(TimeSpan bound) => Current.Settle(bound, requestHold: null);

    internal sealed class Queue
    {
        /// <summary>One piece of work in flight, known by reference: a request has a time-out, other work none.</summary>
        internal sealed class Ticket(long started, TimeSpan? timeout)
        {
            public long Started { get; } = started;
            public TimeSpan? Timeout { get; } = timeout;
        }

        readonly ConcurrentQueue<Action> posted = [];

        // Guarded by itself, and read by index, so that the wait that every frame makes allocates nothing.
        readonly List<Ticket> requests = [];
        int work, requestCount;

        public int InFlight => Volatile.Read(ref work) + Volatile.Read(ref requestCount);

        public int RequestsInFlight => Volatile.Read(ref requestCount);

        public void Post(Action action) => posted.Enqueue(action);

        public Ticket Begin(TimeSpan? timeout = null)
        {
            var ticket = new Ticket(System.Diagnostics.Stopwatch.GetTimestamp(), timeout);
            if (timeout is null)
                Interlocked.Increment(ref work);
            else
            {
                lock (requests)
                {
                    requests.Add(ticket);
                    Volatile.Write(ref requestCount, requests.Count);
                }
            }
            return ticket;
        }

        // The answer is queued before the count drops, so that one who waits for none in flight finds it.
        public void End(Ticket ticket, Action answer)
        {
            posted.Enqueue(answer);
            if (ticket.Timeout is null)
                Interlocked.Decrement(ref work);
            else
            {
                lock (requests)
                {
                    requests.Remove(ticket);
                    Volatile.Write(ref requestCount, requests.Count);
                }
            }
        }

        // Asked every frame, so it costs no delegate and no allocation.
        /// <param name="requestHold">Null waits for requests as for any other work.</param>
        public bool Settle(TimeSpan bound, TimeSpan? requestHold)
        {
            if (Volatile.Read(ref work) == 0 && Volatile.Read(ref requestCount) == 0)
                return true;
            // A little longer than the hold, since a request sent just before the wait is let go just as the wait ends.
            var (started, limit, spinner) = (System.Diagnostics.Stopwatch.GetTimestamp(), bound + Slack, new SpinWait());
            bool settled;
            while (!(settled = Unheld(requestHold)) && System.Diagnostics.Stopwatch.GetElapsedTime(started) < limit)
                spinner.SpinOnce();
            return settled && !AnyOverdue(bound);
        }

        bool Unheld(TimeSpan? requestHold)
        {
            if (Volatile.Read(ref work) != 0)
                return false;
            lock (requests)
            {
                if (requestHold is not { } hold)
                    return requests.Count == 0;
                for (var i = 0; i < requests.Count; i++)
                {
                    if (Age(requests[i]) < Hold(requests[i], hold))
                        return false;
                }
                return true;
            }
        }

        bool AnyOverdue(TimeSpan bound)
        {
            lock (requests)
            {
                for (var i = 0; i < requests.Count; i++)
                {
                    if (Age(requests[i]) > requests[i].Timeout + bound)
                        return true;
                }
                return false;
            }
        }

        static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(100);

        static TimeSpan Hold(Ticket request, TimeSpan hold) => request.Timeout < hold ? request.Timeout.Value : hold;

        static TimeSpan Age(Ticket ticket) => System.Diagnostics.Stopwatch.GetElapsedTime(ticket.Started);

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
