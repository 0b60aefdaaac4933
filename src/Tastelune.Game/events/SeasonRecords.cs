/*
 * Holds plain saved state for the old Christmas pass and the Christmas mini-event. The pass keeps
 * its claims in a list with one entry per level, which the claim methods fill in as levels are
 * first touched. The mini-event's types are bare fields with no logic of their own.
 */
namespace Tastelune.Game.Events;

/// <summary>The saved progress of the old Christmas pass.</summary>
public sealed class BattlePassData
{
    public int BpLevel = 1;
    public int BpExp;
    public bool hasUnlockVIP;
    public bool hasUnlockVIP2022;
    public List<BattlePassLevelState> bpLevelStates = [];

    /// <summary>A level's claims, made and appended the first time it is asked for.</summary>
    public BattlePassLevelState GetBpLevelState(int level) => bpLevelStates.Find(state => state.Level == level) ?? AddBpLevelState(level);

    /// <summary>
    /// Appends without looking for an entry of the same level. GetBpLevelState finds the first
    /// match, so a second entry for a level would never be read through it.
    /// </summary>
    public BattlePassLevelState AddBpLevelState(int level)
    {
        var state = new BattlePassLevelState { Level = level };
        bpLevelStates.Add(state);
        return state;
    }

    /// <summary>
    /// Marks the claim without comparing the level to BpLevel. On an empty list, claiming level 5
    /// adds an entry for 5 with only the free half set.
    /// </summary>
    public void ClaimedBpFreeItem(int level) => GetBpLevelState(level).hasClaimedFree = true;

    public void ClaimBpVipItem(int level) => GetBpLevelState(level).hasClaimedVip = true;
}

public sealed class BattlePassLevelState
{
    public int Level;
    public bool hasClaimedFree;
    public bool hasClaimedVip;
}

/// <summary>The saved progress of the Christmas mini-event.</summary>
public sealed class InfoEventChrismasPlayer
{
    public bool isStartEvent;
    public bool isShowTut;
    public List<InfoMissionChrismas> infoMissionChrismas = [];
    public int amoutSocksPlayer;
    public int amountTreePlayer;
    public List<AmountClaimReward> amountClaimReward = [];
    public int countMission7;
}

public sealed class InfoMissionChrismas
{
    public int idMission;
    public int processMission;
    public int state;
}

public sealed class AmountClaimReward
{
    public int idRewrad;
    public int amoutClaim;
}
