/*
 * Accepts mission events without acting on them, and owns the single EventNewYearControler,
 * created along with it.
 */
namespace Tastelune.Game.Events;

// Pending: the Christmas mini-event
public sealed class EventGameController : Singleton<EventGameController>
{
    public EventNewYearControler eventNewYearControler { get; } = new();

    public void DoMissionEvent(NameEvent nameEvent, bool _isPlus, int _id, int _amount) { }
}

public enum NameEvent
{
    Event_Xmax = 1,
}
