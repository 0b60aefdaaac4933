namespace Tastelune.Game.Shop;

/// <summary>
/// Gold for one video, offered from the menu. Its views are counted under a placement of its own, but no cap holds it
/// back; a video that cannot be shown leaves the button dead until the popup is closed.
/// </summary>
public sealed class FreeCoinPanelController : UIView
{
    const float RewardDelay = 0.2f;

    /// <summary>The gold offered while the newest restaurant stands on each island.</summary>
    public static readonly int[] GoldByZone = [100, 250, 500, 1000];

    public string adsName { get; init; } = Placements.FreeCoin;

    public required VideoButton videoRewardBtn { get; init; }
    public required Label amountText { get; init; }

    public int rewardGoldAmount { get; private set; }

    VideoOffer Video => field ??= new(adsName, capped: false);

    /// <summary>The gold that the menu offers now, by the island of the newest restaurant.</summary>
    public static int GoldForNewestRestaurant()
    {
        var newest = DataController.Instance.HighestRestaurant;
        for (var zone = 0; zone < ZoneLayout.ZoneCount; zone++)
        {
            if (ZoneLayout.Load(zone).Restaurants.Any(plot => plot.Id == newest))
                return GoldByZone[Math.Min(zone, GoldByZone.Length - 1)];
        }
        return GoldByZone[0];
    }

    protected override float RemovalSeconds => RewardDelay;

    public void Init(int amount)
    {
        APIController.Instance.LogEventShowAds(adsName);
        rewardGoldAmount = amount;
        amountText.Text = $"{amount}";
    }

    public void OnClickClaim()
    {
        if (IsClosing)
            return;
        Video.Show(paid: Grant);
        videoRewardBtn.Interactable = false;
    }

    public override void OnHide() => Close();

    protected override void Start()
    {
        videoRewardBtn.Offer = Video;
        Open();
    }

    void Grant()
    {
        var gold = rewardGoldAmount;
        Close();
        Delay.Real(RewardDelay, () => MainMenuController.Current?.RewardPanelController.Init(gold, 0, 0, [], []));
    }
}
