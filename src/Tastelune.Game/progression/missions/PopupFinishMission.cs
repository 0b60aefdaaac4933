namespace Tastelune.Game.Progression;

/// <summary>Announces a reached tier.</summary>
public sealed class PopupFinishMission(MissionFinish missionFinish) : GoalPanel
{
    protected override float RemovalSeconds => Popup.CloseSeconds;

    protected override void OnOpened() => AudioController.Instance.PlaySfx("sfx/complete");

    protected override void OnClosed() => MissionController.Instance.listMissionFinish.Remove(missionFinish);
}

/// <summary>Shows the waiting announcements one after another, so that they take a single turn in the menu's entry queue.</summary>
public sealed class FinishedMissions : Component
{
    public static bool AreWaiting => MissionController.Instance.listMissionFinish.Count > 0;

    protected override void Start() => Run(Announce());

    IEnumerator<Wait> Announce()
    {
        while (MissionController.Instance.listMissionFinish is [var first, ..])
        {
            var popup = Node.Add(MissionViews.Finish(first));
            yield return Wait.While(() => popup.Exists());
        }
        Node.Destroy();
    }
}
