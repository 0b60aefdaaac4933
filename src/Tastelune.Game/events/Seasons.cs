/*
 * Ties the shared season logic to the calendar and to the player's record. Each season class
 * supplies its open flag, its end and references to its own saved fields, so Halloween and
 * Christmas run the same code while their progress stays apart. SeasonYear works on both at once:
 * as it loads, it resets the two passes if the calendar asks for it, then clears that request.
 */
namespace Tastelune.Game.Events;

sealed class HalloweenSeason(DataController data)
    : Season(data, EveHalloweenConfig.EndingIn(RewardIds.HalloweenCustomer), packKinds: 3)
{
    protected override bool IsOpen => EventVerifySystem.Instance.ActivateEvent_Halloween;
    protected override DateTime End => EventVerifySystem.Instance.EndEvent_Halloween;
    /// <summary>
    /// These members return references to the record's fields, not values, so an assignment through
    /// one changes the record itself. Pointing two of them at one field would mix their progress.
    /// </summary>
    protected override ref int Activated => ref Record._ActivateHalloweenEvent;
    protected override ref int Tokens => ref Record.eveHalloweenToken;
    protected override ref int Level => ref Record._BpLevel;
    protected override ref int Vip => ref Record._BpObtainVIPBp;
    protected override ref int ChestClaimed => ref Record._BpClaimUltiChess;
    protected override ref string VipRewards => ref Record._BpVIPReward;
    protected override ref string NormalRewards => ref Record._BpNormalReward;
    protected override ref string SavedEnd => ref Record._HalloweenEndDate;
    protected override ref string LastDoubleToken => ref Record._HalloweenLastDoubleToken;

    /// <summary>
    /// Ids 1 and 2 pick their own fields, and any other id lands on the third, so callers must keep
    /// to 1 to 3.
    /// </summary>
    protected override ref int PackPart(int id) =>
        ref id == 1 ? ref Record._HlwObtainCreepyPack1 : ref id == 2 ? ref Record._HlwObtainCreepyPack2 : ref Record._HlwObtainCreepyPack3;
}

/// <summary>
/// With two pack kinds the pacing draws index 0 or 1, while the one-plus-one pack still has three
/// parts below.
/// </summary>
sealed class ChristmasSeason(DataController data)
    : Season(data, EveHalloweenConfig.EndingIn(RewardIds.ChristmasCustomer), packKinds: 2)
{
    protected override bool IsOpen => EventVerifySystem.Instance.ActivateEvent_XMas;
    protected override DateTime End => EventVerifySystem.Instance.EndEvent_XMas;
    protected override ref int Activated => ref Record._ActivateXmasEvent;
    protected override ref int Tokens => ref Record._EveXMasToken;
    protected override ref int Level => ref Record._BpXmasLevel;
    protected override ref int Vip => ref Record._BpObtainXmasVip;
    protected override ref int ChestClaimed => ref Record._BpClaimXmasUltiChess;
    protected override ref string VipRewards => ref Record._BpXmasVIPReward;
    protected override ref string NormalRewards => ref Record._BpXmasNormalReward;
    protected override ref string SavedEnd => ref Record._XmasEndDate;
    protected override ref string LastDoubleToken => ref Record._XmasLastDoubleToken;

    protected override ref int PackPart(int id) =>
        ref id == 1 ? ref Record._XmasObtainXmasPack1 : ref id == 2 ? ref Record._XmasObtainXmasPack2 : ref Record._XmasObtainXmasPack3;
}

/// <summary>Starts both passes afresh when the calendar has found a new event year.</summary>
sealed class SeasonYear(DataController data) : PlayerFeature(data)
{
    public override void Load()
    {
        // Without a pending reset nothing is touched, so an ordinary load keeps both passes.
        if (!EventVerifySystem.Instance.MakeReset)
            return;
        Record.ResetEventHalloweenData();
        Record.ResetEventXmasData();
        // Queued ahead of the setting, so that no kill can leave the flag cleared and last year's pass in the file.
        Data.WriteAhead();
        // Cleared last, since this flag alone makes the reset run; while it stays set, the next
        // load resets again.
        EventVerifySystem.Instance.MakeReset = false;
    }
}
