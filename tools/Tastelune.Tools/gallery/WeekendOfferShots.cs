namespace Tastelune.Tools;

/// <summary>The weekend pack by rank and set and once its time is over, its counting button, and the Sunday bonus with a cell bought.</summary>
sealed class WeekendOfferShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        OnSaturday("offer-weekend-button", _ => { }, rank: 0, set: 0),
        OnSaturday("offer-weekend-rank0-set0", game => game.Tap("menu_weekend"), rank: 0, set: 0),
        OnSaturday("offer-weekend-rank0-set1", game => game.Tap("menu_weekend"), rank: 0, set: 1),
        OnSaturday("offer-weekend-rank4-set0", game => game.Tap("menu_weekend"), rank: 4, set: 0),
        OnSaturday("offer-weekend-rank4-largest", game => game.Tap("menu_weekend"), rank: 4, set: 3),
        // Open as Monday comes: the popup says its time is over.
        OnSaturday("offer-weekend-expired", game =>
        {
            game.Tap("menu_weekend");
            game.Wait(1);
            game.MoveClock(TimeSpan.FromHours(33) + TimeSpan.FromMinutes(1));
            game.Wait(2);
        }, rank: 0, set: 0),
        OfferShots.InMenu("offer-sunday-one-bought", game =>
        {
            MainMenuController.Instance.Open(WeekendViews.Sunday);
            game.Wait(1.5);
        }, before: () =>
        {
            DataController.Instance.BonusSundayTimeStamp = Utils.Now;
            Settings.SetString(BonusSundayPanelController.BoughtKey, $"{ItemIds.DoubleCoin}");
        }),
    ];

    /// <summary>A Saturday afternoon, three weeks after the games' usual Tuesday.</summary>
    public static readonly DateTimeOffset Saturday = new(2026, 3, 14, 15, 0, 0, TimeSpan.FromHours(-5));

    /// <summary>The menu on a Saturday, the weekend pack at the given set for a player of the given rank.</summary>
    static Shot OnSaturday(string name, Action<GameDriver> arrange, int rank, int set) =>
        OfferShots.InMenu(name, arrange, before: () => Weekend(rank, set)) with { Options = new() { Start = Saturday } };

    /// <summary>The player's rank and weekend set, and the weekend pack checked again for a player past its level.</summary>
    public static void Weekend(int rank, int set)
    {
        var data = DataController.Instance;
        data.Rank = rank;
        data.GetGameData()._WeekendPackIndex = set;
        data.CheckWeekendPack();
    }
}
