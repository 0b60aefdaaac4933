namespace Tastelune.Game.Events;

// Pending: the battle pass
public sealed class BattlePassDataController : Singleton<BattlePassDataController>
{
    public bool HasUnlockVip => false;
    public bool CanClaimExp => false;
}
