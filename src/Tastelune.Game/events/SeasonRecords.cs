namespace Tastelune.Game.Events;

/// <summary>The saved progress of the old Christmas pass.</summary>
public sealed class BattlePassData
{
    public int BpLevel = 1;
    public int BpExp;
    public bool hasUnlockVIP;
    public bool hasUnlockVIP2022;
    public List<BattlePassLevelState> bpLevelStates = [];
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
