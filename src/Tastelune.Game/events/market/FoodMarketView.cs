/*
 * Builds the food market popup: the belt's geometry, the six stalls and the frame round them.
 * Build makes the market first and the stalls after it, since each stall refers to the market and
 * the market holds the stalls' array. Both of a stall's buttons lead back to the market's
 * TriggerBtnGetReward with the stall's index.
 */
namespace Tastelune.Game.Events;

public static class FoodMarketView
{
    const float Width = 1760, Height = 940;
    const float StallWidth = 250, StallHeight = 316;
    const float FrontY = -150, BackY = 210, Column = 520, Bend = 720;

    /// <summary>The belt's places: three in front running left, three behind running right, joined round both ends.</summary>
    static readonly Vector2[] Places =
        [new(-Column, FrontY), new(0, FrontY), new(Column, FrontY), new(Column, BackY), new(0, BackY), new(-Column, BackY)];

    /// <summary>
    /// Entry k holds the bends on the way out of place k, so the order must match Places. Each
    /// place leads to the one before it: place 0 goes round the left end to place 5, place 3 round
    /// the right end to place 2, and the others go straight.
    /// </summary>
    static readonly Vector2[][] Bends =
    [
        [new(-Bend, FrontY + 90), new(-Bend, BackY - 90)], [], [],
        [new(Bend, BackY - 90), new(Bend, FrontY + 90)], [], [],
    ];

    public static EveHalloweenFoodMarket Build()
    {
        // The market receives this array while it is still empty and sees the stalls as the loop
        // below fills it, so the array must be filled in place, not replaced.
        var stalls = new EveHalloweenFoodMarketItem[EveHalloweenFoodMarket.StallCount];
        var market = new EveHalloweenFoodMarket
        {
            _TxtEventTime = Blank(Styles.OnColor.Sized(36)),
            _ListRewardItem = stalls,
            _ListItemPosition = EveHalloweenFoodMarketPosition.Ring(Places, Bends),
            _ObjSelector = new Image("events/market-selector").Named("Selector").Sized(StallWidth + 44, StallHeight + 44).Breathing(0.03f).Node,
            _LockPanel = new Blocker().Named("MarketLock").Sized(Width, Height).Hidden().Node,
        };
        for (var i = 0; i < stalls.Length; i++)
            stalls[i] = Stall(market, i);

        // The lock panel comes after the stalls, so that it covers them while the belt moves.
        return Popup.Framed(market, Text("market_title", Styles.Title), Width, Height, market.TriggerBtnClose,
            new Image("events/market-belt").Sized(1560, 600).At(0, 30),
            Group("Stalls", stalls).At(0, 0),
            Counter("icons/clock", market._TxtEventTime, 340).At(0, -385),
            market._LockPanel).Named("FoodMarket");
    }

    /// <summary>
    /// Makes both buttons in the same spot whatever the stall asks for; the stall's Look shows the
    /// one that matches _AdsRequire and hides both once it is taken.
    /// </summary>
    static EveHalloweenFoodMarketItem Stall(EveHalloweenFoodMarket market, int index)
    {
        var ads = EveHalloweenFoodMarket.AdsRequire[index];
        var take = FaceButton(Tone.Green, () => market.TriggerBtnGetReward(index), 200,
            Text("market_take", Styles.Action.Sized(36)).Sized(160, 56), 84).Named($"MarketTake {index}");
        var watch = VideoButton(Tone.Violet, 200, Row(6, Icon("icons/video", 48), Text("market_watch", Styles.Action.Sized(34) with { SmallestSize = 20 }).Sized(110, 56)), 84);
        watch.Named($"MarketVideo {index}").Offer = market.Video;
        watch.Clicked += () => market.TriggerBtnGetReward(index);
        var stall = new EveHalloweenFoodMarketItem
        {
            Index = index,
            _MainPopup = market,
            _AdsRequire = ads,
            _ImgBg = new Image(EveHalloweenFoodMarketItem.NormalPicture).Sized(StallWidth, StallHeight),
            _ImgIcon = Icon(null, 120),
            _ImgLock = Icon("icons/lock", 72).Node,
            _TxtAmount = Blank(Styles.OnColor.Sized(40)),
            _BtnReward = take,
            _BtnWatchAds = watch,
            _ObjObtained = Icon("icons/tick", 96).Node,
        };
        return stall.Sized(StallWidth, StallHeight).Named($"Stall {index}").With(
            stall._ImgBg,
            stall._ImgIcon.At(0, 22),
            stall._TxtAmount.Sized(200, 50).At(0, -50),
            take.At(0, -122),
            watch.At(0, -122),
            stall._ImgLock.At(88, 60),
            stall._ObjObtained.At(0, -118));
    }
}
