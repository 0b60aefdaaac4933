namespace Tastelune.Game.Level;

/// <summary>Chooses the popup that offers a continue. Each of them answers the level with a continue or a refusal.</summary>
public sealed class EndGameItemPanel : Component
{
    /// <summary>Using an item from the panel beside the video counts against its cap too, so that the plain panels follow in the end.</summary>
    public static readonly VideoOffer Video = new(Placements.ContinueLevel, afterFirstLevels: false);

    static Node Parent => GameController.Instance.canvas;

    public void Init(int itemId)
    {
        var data = DataController.Instance;
        if (!data.HasClaimFree(itemId))
            Parent.Add(ContinueViews.FreeGift(itemId)).Init();
        else if (Video.Advertise())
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
