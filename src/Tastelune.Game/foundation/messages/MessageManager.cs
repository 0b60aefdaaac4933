namespace Tastelune.Game.Foundation;

// Pending: the message bus
public sealed class MessageManager : Singleton<MessageManager>
{
    readonly List<(VodavovMessageType Type, IMessageHandle Handle)> subcribers = [];

    public void AddSubcriber(VodavovMessageType type, IMessageHandle handle)
    {
        if (!subcribers.Contains((type, handle)))
            subcribers.Add((type, handle));
    }

    public void RemoveSubcriber(VodavovMessageType type, IMessageHandle handle) => subcribers.Remove((type, handle));

    public void SendMessage(Message message) =>
        subcribers.FindAll(entry => entry.Type == message.type).ForEach(entry => entry.Handle.Handle(message));
}

public sealed record Message(VodavovMessageType type, object[]? data = null);

public interface IMessageHandle
{
    void Handle(Message message);
}

public enum VodavovMessageType
{
    OnGameStart = 0,
    OnGameEnd = 1,
    OnWinGame = 2,
    OnConditionViolate = 11,
    HeartGoal = 12,
    OnFoodOrder = 101,
    OnFoodServed = 151,
    OnOrderCompleted = 152,
    OnHeartReceived = 153,
    OnFoodBurned = 301,
}
