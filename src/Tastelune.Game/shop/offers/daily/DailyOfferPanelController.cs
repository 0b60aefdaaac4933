namespace Tastelune.Game.Shop;

/// <summary>
/// The daily offer's popup: two cells of the five picked by the spending rank, each to be bought once a day, and a video
/// that gives 5 rubies, 200 gold and 10 minutes of unlimited energy once a day.
/// </summary>
public sealed class DailyOfferPanelController : OfferPopup
{
    public const int HighestRank = 5;
    public const int VideoRubies = 5;
    public const int VideoGold = 200;
    public const int VideoMinutes = 10;
    const string VideoSource = "reward";

    /// <summary>The cells by rank, from the cheapest; each builds one cell.</summary>
    public required IReadOnlyList<Func<DailyOfferItemController>> DailyOfferPrefabs { get; init; }

    /// <summary>Covers the video once it is not to be had.</summary>
    public required Node adsBlur { get; init; }

    /// <summary>The video's area, where its rewards fly from.</summary>
    public required Node rewardTab { get; init; }

    public required Node ItemPanel { get; init; }

    public string adsName => Placements.DailyOffer;

    /// <summary>It keeps its own once-a-day flag, and asks the placement's caps nothing.</summary>
    public static VideoOffer Video { get; } = new(Placements.DailyOffer, capped: false);

    public IReadOnlyList<DailyOfferItemController> Items { get; private set; } = [];

    /// <summary>The two cells a spending rank shows, the cheaper first: ranks 0 and 1 share the first pair, 4 and 5 the last.</summary>
    public static (int, int) Cells(int rank)
    {
        var first = Math.Clamp(rank, 1, 4) - 1;
        return (first, first + 1);
    }

    public void OnClickAds() => Video.Show(OnEarnReward, OnClosedAds);

    public void OnEarnReward()
    {
        var (data, api, menu) = (Data, APIController.Instance, Menu);
        api.LogToBoth(ConstanceKeyword.ClickAdDailyOffer);
        adsBlur.SetActive(true);
        var from = rewardTab.WorldPosition;
        data.Ruby += VideoRubies;
        menu?.IncreaseGem(from, menu.targetRuby, VideoRubies);
        menu?.IncreaseCoin(from, menu.targetCoin, VideoGold);
        data.Gold += VideoGold;
        menu?.EnergyController.StopAllRoutines();
        data.AddUnlimitedEnergy(VideoMinutes);
        menu?.EnergyController.PlayUnlimitedEnergyEffect(rewardTab);
        api.LogEventEarnRuby(VideoRubies, VideoSource);
        api.LogEventEarnGold(VideoGold, VideoSource);
        Settings.SetInt(DailyOffer.WatchedKey, 1);
        SpendingRank.CountVideo();
        data.AddIapDaily(0);
    }

    public void OnClosedAds(bool paid)
    {
    }

    public override void OnHide()
    {
        if (Close())
            DailyOfferController.Current?.CanDisplayDailyOffer();
    }

    protected override void Fill()
    {
        // A new day is started before anything is shown, so that the first opening of a day offers that day's video.
        MainMenuController.isFirstOpenDailyOffer = false;
        DailyOffer.StartDay();
        adsBlur.SetActive(DailyOffer.HasWatched || !Video.IsAvailable);
        var (cheaper, dearer) = Cells(Data.Rank);
        var cells = new[] { DailyOfferPrefabs[cheaper](), DailyOfferPrefabs[dearer]() };
        // The dearer cell leads.
        foreach (var slot in new[] { 1, 0 })
        {
            ItemPanel.Add(cells[slot]);
            cells[slot].Init(slot);
        }
        Items = cells;
    }
}
