namespace Tastelune.Game.Level;

// Pending: the lose panel
public sealed class LosePanelController : Component
{
    public void Init(
        int objectiveType, string objectiveProgress, bool isTargetViolate, bool isConditionViolate, int conditionType,
        int cer_combo, int cer_like, int cer_serveFood)
    {
    }
}
