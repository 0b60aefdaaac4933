namespace Tastelune.Game.Stations;

/// <summary>The supply of one ingredient. While that is locked the tray is not there.</summary>
public abstract class Tray : Station
{
    public bool isIngredientUnlocked { get; private set; }

    public override bool IsIngredient => true;
    public override bool IsAvailable => base.IsAvailable && isIngredientUnlocked;

    /// <summary>Whether a finished upgrade is written to the save at once.</summary>
    protected virtual bool SavesUpgrade => false;

    public override void OnSelect() => AddIngredient();

    public void AddIngredient()
    {
        if (!isIngredientUnlocked)
            return;
        ScalePulse();
        Give();
    }

    protected override void Start()
    {
        isIngredientUnlocked = tapArea.Enabled = IsUnlockedInThisLevel;
        if (!isIngredientUnlocked)
            Hide();
        else if (HasCompletedUpgradeProcessing() && SavesUpgrade)
            DataController.Instance.SaveData(false);
    }

    protected virtual void Hide() => Body.SetActive(false);

    protected abstract void Give();
}
