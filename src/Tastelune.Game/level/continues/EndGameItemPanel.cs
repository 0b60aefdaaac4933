namespace Tastelune.Game.Level;

/// <summary>Chooses the popup that offers a continue. Each of them answers the level with a continue or a refusal.</summary>
public sealed class EndGameItemPanel : Component
{
    public const string adsName = Placements.ContinueLevel;

    static Node Parent => GameController.Instance.canvas;

    public void Init(int itemId)
    {
        var data = DataController.Instance;
        if (!data.HasClaimFree(itemId))
            Parent.Add(ContinueViews.FreeGift(itemId)).Init();
        else if (AdsController.Instance.CanShowAds(adsName))
            SpawnBuyOrWatchAdsClaimItemPanel(itemId);
        else if (data.GetItemQuantity(itemId) <= 0)
            SpawnBuyItemPanel(itemId);
        else
            UseItem(itemId);
    }

    public void UseItem(int itemId) => Parent.Add(ContinueViews.Use(itemId)).Init();

    public void SpawnBuyOrWatchAdsClaimItemPanel(int itemId) => Parent.Add(ContinueViews.BuyOrWatch(itemId)).Init();

    public void SpawnBuyItemPanel(int itemId) => GamePlayBuyItemPanelController.Spawn(itemId, Parent);
}
