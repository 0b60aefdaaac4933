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

    /// <summary>Sends each full batch as it fills; the rest waits for more events or a pause.</summary>
    public void SendQueue()
    {
        if (!Platform.Instance.Device.IsOnline)
            return;
        while (requestQueue.Count >= Constants.LogBatchSize)
            SendEventBatch(TakeBatch(Constants.LogBatchSize), then: null);
    }

    /// <summary>
    /// Sends a batch through the web, whose answer comes back on the main thread; <paramref name="then"/> follows it, in a
    /// later frame in any case. A batch sent while logged out, or failed, is gone.
    /// </summary>
    public void SendEventBatch(List<EventItem> batch, Action? then)
    {
        if (batch.Count == 0)
        {
            if (then is not null)
                Delay.NextFrame(then);
            return;
        }
        SendRequest(BatchRequest(batch), then);
    }

    RequestInfo BatchRequest(List<EventItem> batch)
    {
        var request = new RequestInfo(DomainHelper.GetLogEventUrl(), "POST", null);
        ((IRequestResolver<List<EventItem>>)GetRequestResolver()).Resolve(request, batch);
        return request;
    }

    /// <summary>On a pause: every full batch, then one with what is left, each sent once the one before has its answer.</summary>
    void FlushQueue()
    {
        Queue<List<EventItem>> batches = [];
        while (requestQueue.Count >= Constants.LogBatchSize)
            batches.Enqueue(TakeBatch(Constants.LogBatchSize));
        if (TakeBatch(int.MaxValue) is { Count: > 0 } rest)
            batches.Enqueue(rest);
        void Next()
        {
            if (batches.TryDequeue(out var batch))
                SendEventBatch(batch, Next);
        }
        Next();
    }

    List<EventItem> TakeBatch(int most)
    {
        List<EventItem> batch = [];
        while (batch.Count < most && requestQueue.TryDequeue(out var item))
            batch.Add(item);
        return batch;
    }
}
