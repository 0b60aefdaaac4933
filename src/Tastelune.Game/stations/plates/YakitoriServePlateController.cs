/*
 * Holds its dishes in skewers rather than in the base class's activeFood, so storing, tapping and
 * serving are all overridden. One StoreCookedFood call fills every empty slot that the level
 * allows. A tap, or Update when auto-serve is on, then empties one slot at a time through
 * ServeFood.
 */
namespace Tastelune.Game.Stations;

/// <summary>A platter with room for one skewer per level of its grill.</summary>
public sealed class YakitoriServePlateController : ServePlateController
{
    /// <summary>By the grill's level, the points that its skewers are spread over.</summary>
    static readonly int[][] PointsInUse = [[2], [1, 3], [0, 2, 4]];

    readonly Food?[] skewers = new Food?[GameData.MaxLevel];

    /// <summary>The dish whose unlock brings the platter.</summary>
    public int foodId { get; set; }

    public IReadOnlyList<Food?> YakiFoods => skewers;
    public IReadOnlyList<Node> spawnPosition { get; } = [.. Enumerable.Range(0, 5).Select(point => new Node($"Point {point}"))];

    public override int? ReadyDish => Array.Find(skewers, skewer => skewer is not null)?.FoodId;

    public override bool StoreCookedFood(int id)
    {
        var hasLaid = false;
        // At level 2 the row is [1, 3], so slot 0 lies at point 1 and slot 1 at point 3. A level
        // outside 1 to 3 would throw.
        foreach (var (slot, point) in PointsInUse[Progress.GetMachineLevel(this.id) - 1].Index())
        {
            // Asked before the slot is filled, since afterwards it is never null.
            hasLaid |= skewers[slot] is null;
            skewers[slot] ??= LevelInPlay.Appear(LevelInPlay.Spawn(id, spawnPosition[point]));
        }
        return hasLaid;
    }

    public override void OnSelect() => ServeFood();

    public override void ServeFood()
    {
        // The search stops at the first skewer that leaves, so one call serves at most one.
        var slot = Array.FindIndex(skewers, skewer => skewer?.OnClick() == true);
        if (slot < 0)
            return;
        skewers[slot] = null;
        AudioController.Instance.PlaySfx(StationSounds.Serve);
    }

    public bool AutoServe()
    {
        if (ReadyDish is not { } dish || !LevelInPlay.IsWanted(dish))
            return false;
        ServeFood();
        StationEffects.AutoServe(Node);
        return true;
    }

    /// <summary>
    /// The base would switch taps off here, because activeFood stays null on this platter.
    /// </summary>
    protected override void Awake() => tapArea.Enabled = true;

    protected override void Start() => Node.SetActive(Progress.IsIngredientUnlocked(foodId, LevelInPlay.Id));

    protected override void Update()
    {
        if (LevelInPlay.HasAutoServe)
            AutoServe();
    }
}
