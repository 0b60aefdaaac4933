namespace Tastelune.Game.Events;

// Pending: the event calendar
public sealed class EventVerifySystem : Singleton<EventVerifySystem>
{
    public bool ActivateEvent_Halloween => false;
    public bool ActivateEvent_XMas => false;
}
