namespace Tastelune.Game.Tutorials;

/// <summary>Holds the tips, and puts those that the player has yet to see on the message bus.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    const string FirstRunKey = "FirstTimeInitGameEvent";

    bool hasInit;

    public List<GameEvent> registerEvents { get; init; } = [];

    /// <summary>Once a run, as soon as the player's record is loaded.</summary>
    public void InitiateGameEvent()
    {
        if (hasInit)
            return;
        hasInit = true;
        UnRegisterGameEvent();
        LoadFromJson();
        RegisterGameEvent();
    }

    /// <summary>After the player's files are gone: every tip is to be shown again, and the next preparation registers them.</summary>
    public void StartOver()
    {
        UnRegisterGameEvent();
        registerEvents.ForEach(tip => tip.Reset());
        hasInit = false;
    }

    public void UnRegisterGameEvent() => registerEvents.ForEach(tip => tip.UnRegister());

    public void LoadFromJson() => registerEvents.ForEach(tip => tip.LoadFromJson());

    public void RegisterGameEvent() => registerEvents.FindAll(tip => !tip.isCompleted).ForEach(tip => tip.Register());

    protected override void Start()
    {
        if (Settings.GetInt(FirstRunKey) != 0)
            return;
        registerEvents.ForEach(tip => tip.Reset());
        Settings.SetInt(FirstRunKey, 1);
    }
}
