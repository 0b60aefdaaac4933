namespace Tastelune.Game.Progression;

/// <summary>Lists the running missions, the one nearest to its target first.</summary>
public sealed class MissionPanelControler : GoalPanel
{
    public required Node parentItem { get; init; }
    public required Node allDone { get; init; }

    static MissionGame Record => MissionController.Instance.missionGame;

    /// <summary>The current target over the counter: infinite for a mission not yet begun.</summary>
    public static float GetProcess(MissionData mission) => (float)mission.Tier.target / mission.finishNow;

    /// <summary>Sets the menu's badges, and what shows in place of an empty list.</summary>
    public void ShowRewardState()
    {
        Menu.Hud.Missions.Badge.SetActive(MissionController.Instance.HasRewardWaiting);
        Menu.UpdateIconNoti();
        allDone.SetActive(Record.missionData.TrueForAll(mission => mission.IsFinished));
    }

    protected override void OnOpened()
    {
        Record.missionData = [.. Record.missionData.OrderBy(mission => mission.IsFinished).ThenBy(GetProcess)];
        foreach (var mission in Record.missionData.Where(mission => !mission.IsFinished))
            parentItem.Add(MissionViews.MissionRow(this, mission));
        ShowRewardState();
    }

    protected override void OnClosed()
    {
        Menu.Hud.Missions.Badge.SetActive(false);
        Menu.CheckNoti();
    }
}
