namespace Tastelune.Game.Events;

/// <summary>
/// The run's entry to the mini-events. Features all over the game report what the player did through
/// <see cref="DoMissionEvent"/>; the socks-and-trees event counts it while it is switched on.
/// </summary>
public sealed class EventGameController : Singleton<EventGameController>
{
    public ComonEventGame? eventChrismas { get; private set; }

    /// <summary>The New Year pack's window and countdown.</summary>
    public EventNewYearControler eventNewYearControler { get; } = new();

    public void DoMissionEvent(NameEvent nameEvent, bool _isPlus, int _id, int _amount)
    {
        if (GetEvent(nameEvent) is { isTurnOn: true } minievent)
            minievent.DoMission(_isPlus, _id, _amount);
    }

    public ComonEventGame? GetEvent(NameEvent nameEvent) => nameEvent == NameEvent.Event_Xmax ? eventChrismas : null;

    protected override void Awake()
    {
        var christmas = ChristmasEventViews.Controller();
        Node.Add(christmas);
        eventChrismas = christmas;
    }
}

public enum NameEvent
{
    None = 0,
    Event_Xmax = 1,
}

/// <summary>What every mini-event shares: whether it is switched on, and how it hears of a mission's progress.</summary>
public abstract class ComonEventGame : Component
{
    public bool isTurnOn { get; init; } = true;

    /// <param name="_isPlus">Adds <paramref name="_amount"/> when true, sets the progress to it otherwise.</param>
    public virtual void DoMission(bool _isPlus, int _id, int _amount)
    {
    }
}
