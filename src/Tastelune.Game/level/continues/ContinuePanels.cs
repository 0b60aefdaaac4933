/*
 * Holds the popups through which a player accepts or declines a continue. EndGameItemPanel adds
 * one to the canvas and calls Init, which stops the game's time and opens it. Each way out first
 * asks Close, and acts only if that answers true, so a second tap cannot spend, grant or decline
 * twice. Accepting ends in PlayOn, declining in OnPlayerCancelItemPanel, and the gift leads on to
 * the panel that uses it.
 */
namespace Tastelune.Game.Level;

/// <summary>A popup that offers one continue item while the level stands still. Closing it declines.</summary>
public abstract class ContinuePanel(int itemId) : UIView
{
    protected static DataController Data => DataController.Instance;
    protected int ItemId => itemId;

    public virtual void Init()
    {
        Time.Scale = 0;
        Open();
    }

    public void OnClickClose()
    {
        if (Close())
            GameController.Instance.OnPlayerCancelItemPanel();
    }

    public override void OnHide() => OnClickClose();

    protected void PlayOn(bool byVideo)
    {
        Continue.For(itemId, byVideo)?.Apply();
        GameController.Instance.ReportBooster(itemId);
    }
}

/// <summary>The first offer of each item ever is a gift of three, which cannot be refused.</summary>
public sealed class FreeItemPanel(int itemId) : ContinuePanel(itemId)
{
    public const int Amount = 3;

    public void OnClickClaimFreeItem()
    {
        if (!Close())
            return;
        Data.AddItem(ItemId, Amount);
        Data.ClaimFree(ItemId);
        Data.SaveData(false);
    }

    /// <summary>
    /// Hiding the gift claims it, where the base class would decline and lose the level.
    /// </summary>
    public override void OnHide() => OnClickClaimFreeItem();

    protected override void Awake() => Closed += () => GameController.Instance.itemPanel.UseItem(ItemId);
}

/// <summary>
/// Spends one item from the stock, so it needs at least one there: EndGameItemPanel.Init checks the
/// quantity first, and the gift has just added three.
/// </summary>
public sealed class UseItemPanel(int itemId) : ContinuePanel(itemId)
{
    public void OnClickUseItem()
    {
        if (!Close())
            return;
        Data.UseItem(ItemId, 1);
        Data.SaveData(false);
        PlayOn(byVideo: false);
    }
}

/// <summary>The item, owned or bought, beside a smaller continue for a video.</summary>
public sealed class BuyOrWatchAdsItemPanel(int itemId) : ContinuePanel(itemId)
{
    public const int Price = 40;

    public void OnClickBuyAndUseItem()
    {
        // IsClosing is tested before Charge, so that no rubies are taken for a panel already on
        // its way out. With too few rubies Charge opens the shop and this panel stays.
        if (IsClosing || !GamePlayBuyRuby.Charge(Price))
            return;
        // The bought item goes into the stock and UseItem takes it out again, so buying and using
        // share one path.
        Data.AddItem(ItemId, 1);
        UseItem();
    }

    public void UseItem()
    {
        if (!Close())
            return;
        EndGameItemPanel.Video.CountWithoutVideo();
        Data.UseItem(ItemId, 1);
        Data.SaveData(true);
        PlayOn(byVideo: false);
        LevelMissions.CountBooster();
    }

    public void OnClickWatchAds()
    {
        EndGameItemPanel.Video.Show(paid: null, OnCloseAds);
        APIController.Instance.LogToCloud("AD_TIMEOUT");
    }

    void OnCloseAds(bool paid)
    {
        // The panel may be gone by the time the video ends. An unpaid video leaves it open, with
        // both choices still there.
        if (paid && this.Exists() && Close())
            PlayOn(byVideo: true);
    }
}
