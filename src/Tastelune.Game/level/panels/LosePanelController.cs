namespace Tastelune.Game.Level;

/// <summary>Shows why the level was lost, and offers a replay for one energy or the way back to the menu.</summary>
public class LosePanelController(LosePanelView view) : UIView
{
    const float RevealSeconds = 0.05f;

    protected static GameController Game => GameController.Instance;

    /// <summary>A replay or the menu is on its way, and must not be paid for or asked for twice.</summary>
    protected static bool IsLeaving => SceneController.Instance.isLoading;

    public void Init(
        int objectiveType, string objectiveProgress, bool isConditionViolate, int conditionType,
        int cer_combo, int cer_like, int cer_serveFood)
    {
        view.objectiveIcon.Picture = GoalIcons.Objective(objectiveType);
        view.objectiveProgressText.Text = objectiveProgress;
        view.condition.SetActive(conditionType > Conditions.None);
        view.conditionIcon.Picture = GoalIcons.Condition(conditionType);
        view.conditionTick.Picture = isConditionViolate ? "icons/cross" : "icons/tick";
        view.Tally.Show(cer_combo, cer_like, cer_serveFood);
        view.endPanelFrame.SetActive(false);
        Open();
        After(RevealSeconds, () => view.endPanelFrame.SetActive(true));
        LevelMissions.CountLoss();
    }

    public virtual void OnClickReplay()
    {
        if (IsLeaving)
            return;
        AdsController.Instance.ShowInterstitial();
        Replay(DataController.Instance);
    }

    public void OnClickUpgrade()
    {
        if (!IsLeaving)
            Game.ReturnToMenu();
    }

    public override void OnHide() => OnClickUpgrade();

    protected static void Replay(IKitchenState kitchens)
    {
        if (!EnergyController.TrySpendOne())
        {
            EnergyPanelController.Spawn(Game.canvas, null);
            return;
        }
        SceneController.Instance.LoadScene(kitchens.GetGamePlayScene(Game.levelData.chapter)!, saveData: true);
    }

    protected override void OnEnable() => APIController.Instance.LogToBoth($"PLAY_FAIL_{Game.SavedLabel}");
}

/// <summary>The chef holds her pose for a moment, slumps, and stays sad.</summary>
public sealed class NPCLoseAnimController(Rig _MainAnim) : Component
{
    const float HoldSeconds = 0.2f;

    public void StartPlayAnim() => _MainAnim.Speed = 1;

    protected override void Start()
    {
        _MainAnim.Play("anim_char/1/lose2", then: "anim_char/1/lose3");
        _MainAnim.Speed = 0;
        After(HoldSeconds, StartPlayAnim);
    }
}
