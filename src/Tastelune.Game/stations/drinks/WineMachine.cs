namespace Tastelune.Game.Stations;

/// <summary>Pours a glass per level. Emptied places are filled only when a cycle ends, and each serve starts that anew.</summary>
public sealed class WineMachine : DrinkMachine
{
    readonly Food?[] glasses = new Food?[GameData.MaxLevel];

    /// <summary>Where each glass stands; a place shows only from the level that uses it.</summary>
    public IReadOnlyList<GlassPlace> foodSpawnPos { get; set; } = [];

    public IReadOnlyList<Food?> foods => glasses;

    public override int? ReadyDish => FirstGlass >= 0 ? foodId : null;

    protected override float FirstDrinkDelay => 0;

    int FirstGlass => Array.FindIndex(glasses, glass => glass is not null);

    protected override void Awake()
    {
        base.Awake();
        foreach (var (index, place) in foodSpawnPos.Index())
            place.SetActive(index < Level && IsUnlockedInThisLevel);
    }

    protected override void OnWorkDone()
    {
        Enter(MachineStates.Completed);
        PlayAudio(StationSounds.Complete);
        for (var i = 0; i < Level; i++)
            glasses[i] ??= LevelInPlay.Appear(LevelInPlay.Spawn(foodId, foodSpawnPos[i].foodPos));
        animationController.PlayAnimation("idle", isLoop: false);
    }

    protected override void HandOver()
    {
        var index = FirstGlass;
        if (glasses[index]!.OnClick())
            glasses[index] = null;
    }
}

/// <summary>Where one of a wine machine's glasses stands. A tap on it is a tap on the machine.</summary>
public sealed class GlassPlace : Plate
{
    protected override void Awake() => tapArea.Enabled = true;
}
