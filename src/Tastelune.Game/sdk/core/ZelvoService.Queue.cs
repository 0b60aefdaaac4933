using Tastelune.Game.Sdk.Models;
using Tastelune.Game.Sdk.Resolvers;
using Tastelune.Game.Sdk.Utilities;

namespace Tastelune.Game.Sdk.Core;

public abstract partial class ZelvoService
{
    /// <summary>Queues an event, unless there is no network now, and sends every batch that is full.</summary>
    public void AddLogRequestToQueue(EventItem eventItem)
    {
        if (!Platform.Instance.Device.IsOnline)
            return;
        requestQueue.Enqueue(eventItem);
        SendQueue();
    }

    /// <summary>Hands each full batch to a thread of its own; the rest waits for more events or a pause.</summary>
    public void SendQueue()
    {
        if (!Platform.Instance.Device.IsOnline)
            return;
        while (requestQueue.Count >= Constants.LogBatchSize)
        {
            var batch = TakeBatch(Constants.LogBatchSize);
            var sent = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
            var thread = new Thread(() =>
            {
                try
                {
                    SendEventBatchBackgroundThread(batch).GetAwaiter().GetResult();
                }
                finally
                {
                    sent.SetResult(true);
                }
            })
            { IsBackground = true, Name = "SDK batch" };
            thread.Start();
            // Counted as in flight, so that a host on a made-up calendar lets the batch arrive before time runs on.
            MainThread.When(sent.Task, static _ => { });
        }
    }

    /// <summary>Sends a batch from the calling thread; a batch sent while logged out, or failed, is gone.</summary>
    public Task SendEventBatchBackgroundThread(List<EventItem> batch) =>
        batch is { Count: > 0 } ? SendRequestAsync(BatchRequest(batch)) : Task.CompletedTask;

    RequestInfo BatchRequest(List<EventItem> batch)
    {
        var request = new RequestInfo(DomainHelper.GetLogEventUrl(), "POST", null);
        ((IRequestResolver<List<EventItem>>)GetRequestResolver()).Resolve(request, batch);
        return request;
    }

    /// <summary>
    /// On a pause: every full batch, then one with what is left, each sent after the one before has finished, all off the
    /// main thread, which never waits for them.
    /// </summary>
    void FlushQueue()
    {
        List<List<EventItem>> batches = [];
        while (requestQueue.Count >= Constants.LogBatchSize)
            batches.Add(TakeBatch(Constants.LogBatchSize));
        if (TakeBatch(int.MaxValue) is { Count: > 0 } rest)
            batches.Add(rest);
        if (batches.Count == 0)
            return;
        MainThread.When(Task.Run(async () =>
        {
            foreach (var batch in batches)
                await SendEventBatchBackgroundThread(batch).ConfigureAwait(false);
            return true;
        }), static _ => { });
    }

    List<EventItem> TakeBatch(int most)
    {
        List<EventItem> batch = [];
        while (batch.Count < most && requestQueue.TryDequeue(out var item))
            batch.Add(item);
        return batch;
    }
}
