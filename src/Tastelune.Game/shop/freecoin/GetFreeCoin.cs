namespace Tastelune.Game.Shop;

/// <summary>Gold for a video, counted under no placement and so never capped. It pays once, however often the video reports.</summary>
public sealed class GetFreeCoin : UIView
{
    const int DefaultGold = 100;

    public required VideoButton claimBtn { get; init; }
    public required Label amountText { get; init; }

    public int coin { get; init; } = DefaultGold;

    public bool isWatchedAds { get; private set; }

    static readonly VideoOffer Video = new(Placements.Default, capped: false, counted: false);

    protected override float RemovalSeconds => 0.4f;

    protected override bool HidesMenuBars => true;

    public void OnClickClaim()
    {
        if (!IsClosing)
            Video.Show(OnPaid);
    }

    /// <summary>
    /// What the video reports when it pays. The video's own guard lets only its first report through, also one that comes
    /// after this popup has gone and cleared its flag.
    /// </summary>
    public void OnPaid()
    {
        if (isWatchedAds)
            return;
        isWatchedAds = true;
        OnHide();
        MainMenuController.Current?.RewardPanelController.Init(coin, 0, 0, [], []);
    }

    public override void OnHide() => Close();

    protected override void Start()
    {
        isWatchedAds = false;
        amountText.Text = $"{coin}";
        claimBtn.Offer = Video;
        Open();
    }

    protected override void OnDisable() => isWatchedAds = false;
}
