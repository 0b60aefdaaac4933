/*
 * Lists a milestone's reward as rows built afresh for the current restaurant on each SetUpPanel,
 * then shows itself until a press hides it.
 */
namespace Tastelune.Game.Progression;

/// <summary>A look into a milestone's box, until the next tap anywhere.</summary>
public sealed class LevelRewardInforPanelController(Node content, Func<RewardItemController> rewardTemplates) : Component
{
    public void SetUpPanel(int rewardMilestone)
    {
        // Clears the rows of the milestone shown before, which would otherwise stay beside the new
        // ones.
        content.DestroyChildren();
        foreach (var row in MilestoneReward.Of(DataController.Instance.currentChapter, rewardMilestone).Rows)
            content.Add(rewardTemplates()).Init(row.itemId, row.itemQuantity);
        TurnPanelOn();
    }

    public void TurnPanelOn()
    {
        Node.SetActive(true);
        Node.Pulse(0.08f);
    }

    public void TurnPanelOff() => Node.SetActive(false);

    protected override void OnAnyPress(Vector2 position) => TurnPanelOff();
}
