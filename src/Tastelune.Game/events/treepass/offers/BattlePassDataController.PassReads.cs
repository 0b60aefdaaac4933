namespace Tastelune.Game.Events;

// Pending: the tree pass, whose state answers these for real; until then the pass is locked, its VIP track not owned.
public sealed partial class BattlePassDataController
{
    /// <summary>The pass, its offers and its marks end here, UTC.</summary>
    public static readonly DateTime EndTime = new(2027, 3, 22, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Restaurant 2's first level has been passed.</summary>
    public bool HasUnlockEvent { get; set; }

    public bool HasUnlockVip2022 { get; set; }

    public bool HasFinishEvent => (EndTime - Clock.UtcNow).TotalSeconds < 0;
}
