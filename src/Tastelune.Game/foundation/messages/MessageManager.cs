namespace Tastelune.Game.Foundation;

/// <summary>Carries game events from whatever notices them to whatever reacts, at once.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    readonly Dictionary<VodavovMessageType, List<IMessageHandle>> subcribers = [];

    public void AddSubcriber(VodavovMessageType type, IMessageHandle handle)
    {
        if (!subcribers.TryGetValue(type, out var handles))
            subcribers[type] = handles = [];
        if (!handles.Contains(handle))
            handles.Add(handle);
    }

    public void RemoveSubcriber(VodavovMessageType type, IMessageHandle handle) => subcribers.GetValueOrDefault(type)?.Remove(handle);

    /// <summary>The latest subscriber hears first. One added meanwhile waits for the next message; one removed hears no more.</summary>
    public void SendMessage(Message message)
    {
        if (!subcribers.TryGetValue(message.type, out var handles))
            return;
        foreach (var handle in handles.AsEnumerable().Reverse().ToArray())
        {
            if (handles.Contains(handle))
                handle.Handle(message);
        }
    }
}
