namespace Tastelune.Game.Progression;

/// <summary>A panel of quests or missions. It keeps the menu's bars away while it is open, and stays off the back stack.</summary>
public abstract class GoalPanel : UIView
{
    protected static MainMenuController Menu => MainMenuController.Instance;

    protected override float RemovalSeconds => 0.3f;

    protected override bool HidesMenuBars => true;

    public sealed override void OnHide()
    {
        if (!Close())
            return;
        OnClosed();
    }

    /// <summary>Closes the panel and, given a level's point, opens that level.</summary>
    public void LeaveFor(BtnSelectLevel? point)
    {
        OnHide();
        if (!point.Exists())
            return;
        Menu.SetScrollViewPositionToItem(false, point);
        point.OnSelectLevel();
    }

    /// <summary>Takes rubies for a swap, or opens the shop when the player is short of them.</summary>
    public static bool TryCharge(int rubies)
    {
        var data = DataController.Instance;
        if (data.Ruby < rubies)
        {
            ShopController.Instance.OpenShopPanel(ShopController.RubyPanel);
            return false;
        }
        data.Ruby -= rubies;
        data.SaveData(true);
        return true;
    }

    protected sealed override void Start()
    {
        Open(push: false);
        OnOpened();
    }

    protected abstract void OnOpened();

    protected virtual void OnClosed() { }
}
