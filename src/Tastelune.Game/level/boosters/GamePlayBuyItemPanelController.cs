namespace Tastelune.Game.Level;

/// <summary>Sells one booster for rubies, inside a level.</summary>
public sealed class GamePlayBuyItemPanelController(int itemId, Action? closeCallBack) : UIView
{
    const int PuddingsPerPurchase = 3;

    public int Amount => itemId == ItemIds.Pudding ? PuddingsPerPurchase : 1;

    public int Price => Data.GetItemDataById(itemId) is { } item ? itemId == ItemIds.Pudding ? item.cost : item.unitPrice : 0;

    static DataController Data => DataController.Instance;

    public static GamePlayBuyItemPanelController Spawn(int itemId, Node parent, Action? callBack = null)
    {
        var panel = parent.Add(BoosterViews.BuyPanel(itemId, callBack));
        panel.Open();
        return panel;
    }

    /// <summary>Buys the item to keep.</summary>
    public void OnClickBuy() => Buy();

    /// <summary>Buys it and, if it is a continue, plays on with it at once.</summary>
    public void OnClickBuyAndUse()
    {
        if (!Buy() || Continue.For(itemId) is not { } playOn)
            return;
        Data.UseItem(itemId, Amount);
        playOn.Apply();
    }

    /// <summary>When this panel stands for the offer of a continue, leaving it loses the level.</summary>
    public void OnPlayerDontUseItem() => GameController.Current?.OnPlayerCancelItemPanel();

    public override void OnHide()
    {
        if (Close())
            OnPlayerDontUseItem();
    }

    protected override void Awake() => Closed += closeCallBack;

    bool Buy()
    {
        if (IsClosing || !GamePlayBuyRuby.Charge(Price))
            return false;
        Data.AddItem(itemId, Amount);
        Data.SaveData(false);
        return Close();
    }
}
