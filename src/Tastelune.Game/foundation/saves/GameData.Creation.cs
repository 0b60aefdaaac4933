/*
 * Makes new player records, brings loaded ones up to date and resets the parts that belong to
 * events and packs. DataController uses the constructor when no save can be loaded or the player
 * starts over, and passes UpdateGameData to the save file for records read from disk. Both need
 * the item table, so it has to be read first. The resets only change fields in memory; saving is
 * left to the caller.
 */
namespace Tastelune.Game.Foundation;

public sealed partial class GameData
{
    public const int PassTiers = 31;
    public const int BuffetSteps = 20;

    const string NeverPackDate = "20250102000000";

    /// <summary>An all-zero record, for the JSON reader.</summary>
    public GameData() { }

    /// <summary>A new player's record.</summary>
    public GameData(ItemsData itemsData)
    {
        // Read once, so that all the stamps below start from the same moment.
        var now = Utils.Now;
        energy = DataController.EnergyCap;
        energyTimeStamp = IceCreamTimeStamp = videoRewardTimeStamp = specialWeekendTimeStamp = bonusSundayTimeStamp = now;
        gameResultRecords = NoResults();
        // One state per table item; an empty table, as the event record passes, gives none.
        itemStates = [.. itemsData.items.Select(item => new ItemState { id = item.id })];
        // Otherwise the first load would take the new record for an old one, and wipe its skins and pass.
        IsRemoveNoel2021 = true;
        pbLevel = 1;
        profileDatas = new ProfileData(0, 0, 0, 0, 0, avatarID: 1, borderID: 0, keyGranted: 1, (float)now, "136886", "", "00bb30");
        _OPOPackIndex = -1;
        _BuffetObtainedItem = ClaimString.Unclaimed(BuffetSteps);
        _HalloweenFoodMarketReceive = ClaimString.Unclaimed(6);
        ResetWeeklyRubyReward();
        ResetEventHalloweenData();
        ResetEventXmasData();
        CheckAllKeyBox();
    }

    /// <summary>Brings a record that was read from a file up to date.</summary>
    public void UpdateGameData(ItemsData itemsData)
    {
        // The flag is set in the same assignment as the wipe, so a record loses its skins and pass
        // only once.
        if (!IsRemoveNoel2021)
            (IsRemoveNoel2021, customerCollection, battlePassData) = (true, [], new BattlePassData());
        // Rebuilds when the table has outgrown the record. With 3 states and 5 table items the
        // result has 5 in table order, the missing ones new. States whose id has left the table
        // are dropped, and of repeated ids the last one counts.
        if (itemStates.Count < itemsData.items.Length)
            itemStates =
                [.. itemsData.items.Select(item => itemStates.FindLast(state => state.id == item.id) ?? new ItemState { id = item.id })];
        if (!hasKeyGrantedFeatureUpdated)
            UpdateKeyGrantedFeature();
        // Does nothing if the key update has just run, since that already dropped the repeats and
        // set the flag.
        UpdateLevelState();
    }

    /// <summary>Gives records from before keys were stored the keys that their passes have earned.</summary>
    public void UpdateKeyGrantedFeature()
    {
        // Repeats go first, so that each level is judged by one state.
        DropRepeatedLevelStates();
        // Only adds keys: states that have one, or have no passes, are skipped. With a key at 3
        // passes, level 2 gets none and level 3 does. A level without data compares with null,
        // which is false, so it gets no key.
        foreach (var state in levelStates.Where(state => state is { level: > 0, hasKeyGranted: false }))
            state.hasKeyGranted = state.level >= LevelDataController.Instance.GetLevelData(state.chapterId, state.id)?.key;
        hasKeyGrantedFeatureUpdated = true;
    }

    public void UpdateLevelState()
    {
        if (!hasUpdateLevelStatePatch)
            DropRepeatedLevelStates();
    }

    public void ResetEventHalloweenData()
    {
        _ActivateHalloweenEvent = eveHalloweenToken = _BpLevel = _BpObtainVIPBp = _BpClaimUltiChess = 0;
        _BpVIPReward = _BpNormalReward = ClaimString.Unclaimed(PassTiers);
        // Last year's end date would make this year's season read as expired.
        _HalloweenLastDoubleToken = _HalloweenEndDate = "";
        ResetHlwOpoPack();
        ResetSeasonPacks();
    }

    public void ResetEventXmasData()
    {
        _ActivateXmasEvent = _EveXMasToken = _BpXmasLevel = _BpObtainXmasVip = _BpClaimXmasUltiChess = 0;
        _BpXmasVIPReward = _BpXmasNormalReward = ClaimString.Unclaimed(PassTiers);
        _XmasLastDoubleToken = _XmasEndDate = "";
        ResetXmasOpoPack();
        ResetSeasonPacks();
    }

    public void ResetWeeklyRubyReward() => (_ActivateWeeklyRubyReward, _ObtainWeeklyRubyReward) = (0, ClaimString.Unclaimed(7));

    public void ResetDoublePack() => _DoublePackBuySave = ClaimString.Unclaimed(2);

    public void ResetOpoPack() => _BonusOpoPack1 = _BonusOpoPack2 = _BonusOpoPack3 = 0;

    public void ResetHlwOpoPack() => _HlwObtainCreepyPack1 = _HlwObtainCreepyPack2 = _HlwObtainCreepyPack3 = 0;

    public void ResetXmasOpoPack() => _XmasObtainXmasPack1 = _XmasObtainXmasPack2 = _XmasObtainXmasPack3 = 0;

    /// <summary>
    /// Both seasons share these packs, so resetting either one also clears them for the other.
    /// </summary>
    void ResetSeasonPacks()
    {
        ResetDoublePack();
        _SinglePackDate = _DoublePackDate = _OPOPackDate = NeverPackDate;
    }

    void DropRepeatedLevelStates()
    {
        // Keeps the first state of each chapter and level pair. The chapter is part of the key
        // because level ids start again in each restaurant.
        levelStates = [.. levelStates.DistinctBy(state => (state.chapterId, state.id))];
        // Emptied together with the list, so that no entry made for the old list outlives it.
        levelIndex.Clear();
        hasUpdateLevelStatePatch = true;
    }
}
