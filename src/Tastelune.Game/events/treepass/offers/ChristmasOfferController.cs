namespace Tastelune.Game.Events;

/// <summary>
/// The Christmas offer's button in the winter row. It shows once the tree pass is unlocked, and opens the popup of the
/// player's two packs, or, once two packs were bought or the pass is over, the shop's ruby tab. Which of the two it
/// does is settled as the menu opens.
/// </summary>
public sealed class ChristmasOfferController : Component
{
    public required SeasonCornerButton christmasBtn { get; init; }
    public required PopupTemplate offerPopup { get; init; }

    public bool canShowOffer { get; private set; }

    static BattlePassDataController Pass => BattlePassDataController.Instance;

    public bool CanShowOffer()
    {
        if (!Pass.HasUnlockEvent)
        {
            christmasBtn.SetActive(false);
            return false;
        }
        canShowOffer = BattlePassDataController.ChristmasBoughtCount <= 1 && !BattlePassDataController.HasFinishEvent;
        return true;
    }

    public void OnClickOpenPanel()
    {
        if (canShowOffer)
            MainMenuController.Instance.Place(offerPopup());
        else
            ShopController.Instance.OpenShopPanel(ShopController.RubyPanel);
    }

    protected override void Start()
    {
        if (!BattlePassDataController.IsNoel || !CanShowOffer())
            return;
        christmasBtn.SetActive(true);
        christmasBtn.Clicked += OnClickOpenPanel;
        Run(CountDown());
    }

    /// <summary>The pass's time left, on real seconds.</summary>
    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            christmasBtn.Time.Text = XmasPassController.TimeLeft();
            yield return Wait.RealSeconds(1);
        }
    }
}
