/*
 * Gives the rest of the game one flat set of calls on DataController for the seasons and the food
 * market, and forwards them to Halloween, Christmas and FoodMarket. Those objects are created on
 * first use and then kept, since they hold the countdowns, listeners and offer counters of the
 * run. What a call does, and whether it saves, is decided there.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tastelune.Game.Foundation;

// The two seasons and the food market; their rules are in Season and FoodMarket.
public sealed partial class DataController
{
    public Season Halloween => field ??= new HalloweenSeason(this);
    public Season Christmas => field ??= new ChristmasSeason(this);
    public FoodMarket FoodMarket => field ??= new(this);

    public EveHalloweenConfig _EveHalloweenConfig => Halloween.Config;
    public EveHalloweenConfig _EveXmasConfig => Christmas.Config;
    /// <summary>
    /// Season.Tick refreshes this only while the season runs, so after the end it keeps its last
    /// value. Use CheckHalloweenDateExpired to learn whether the season is over.
    /// </summary>
    public double HalloweenDuration => Halloween.Duration;
    public double XmasDuration => Christmas.Duration;
    public double HalloweenDoubleTokenDuration => Halloween.DoubleTokenDuration;
    public double XmasDoubleTokenDuration => Christmas.DoubleTokenDuration;

    PlayerFeature SeasonYear => field ??= new SeasonYear(this);

    /// <summary>Starts both passes afresh when the calendar has found a new event year.</summary>
    public void VerifyTime() => SeasonYear.Load();

    /// <summary>
    /// Season.Activate calls this too, so activating one season reloads both. A season not open to
    /// the player returns at once; a running one opens its double tokens if that has not happened
    /// today.
    /// </summary>
    public void LoadShortTermEventData()
    {
        Halloween.Load();
        Christmas.Load();
    }

    /// <summary>Whether a season is running, and the picture of its token.</summary>
    public bool CheckShortTermEvent([NotNullWhen(true)] out string? sprMainToken)
    {
        // Halloween wins if both run. IsExpired is also true for a player below level 8 of the
        // first restaurant, who therefore gets null, and it can write and save a missing end date,
        // so this query may touch the record.
        sprMainToken = !Halloween.IsExpired() ? CommonIconManager._IconEveHalloweenToken
            : !Christmas.IsExpired() ? CommonIconManager._IconEveXmasToken
            : null;
        return sprMainToken is not null;
    }

    public int GetHalloweenToken() => EveHalloweenToken;
    public bool CheckHalloweenDateExpired() => Halloween.IsExpired();
    public bool CheckActivateHalloweenEvent() => Halloween.IsActivated;
    public void SetActivateHalloweenEvent() => Halloween.Activate();
    /// <summary>
    /// With the default milestone of 60, adding 25 to 50 tokens gives one level and 0 tokens; the
    /// 15 left over are not carried.
    /// </summary>
    public void AddToEveHalloweenToken(int Amount) => Halloween.AddTokens(Amount);
    public int GetHalloweenBpLevel() => Halloween.PassLevel;
    /// <summary>
    /// An empty record is replaced by an unclaimed string for all tiers as it is read, so callers
    /// can index the result by tier.
    /// </summary>
    public string GetHalloweenBpVIPMilestone() => Halloween.VipClaims;
    public string GetHalloweenBpNormalMilestone() => Halloween.NormalClaims;
    /// <summary>
    /// Marks the tier in the record without calling SaveData, unlike SaveClaimUltiChess, which
    /// saves at once.
    /// </summary>
    public void SaveHalloweenBpVIPMilestone(int index) => Halloween.ClaimVip(index);
    public void SaveHalloweenBpNormalMilestone(int index) => Halloween.ClaimNormal(index);
    public bool CheckObtainVIPBp() => Halloween.HasVip;
    public void DoObtainVIPBp() => Halloween.ObtainVip();
    public void SaveClaimUltiChess() => Halloween.ClaimChest();
    public void HalloweenExtendDoubleTokenTime() => Halloween.ExtendDoubleTokenTime();
    /// <summary>
    /// Answers -1 until the second restaurant has reached level 2 and the season has loaded. After
    /// an offer the counter restarts at -1, so the next check runs with 0.
    /// </summary>
    public int CheckShowIAPPackage() => Halloween.DrawPackOffer();
    /// <summary>
    /// Steps on before answering: with three kinds, the calls give 1, 2, 0, 1.
    /// </summary>
    public int ShowIAPPackage() => Halloween.NextPack();
    /// <summary>
    /// An id outside 1 to 3 is ignored here, and answered with false by the check below.
    /// </summary>
    public void SaveObtainCreepyPack(int id) => Halloween.TakePackPart(id);
    public bool CheckHalloweenObtainCreepyPack(int id) => Halloween.HasPackPart(id);

    public bool CheckXmasDateExpired() => Christmas.IsExpired();
    public bool CheckActivateHXmasEvent() => Christmas.IsActivated;
    public void SetActivateXmasEvent() => Christmas.Activate();
    public void AddToEveXmasToken(int Amount) => Christmas.AddTokens(Amount);
    public int GetXmasBpLevel() => Christmas.PassLevel;
    public string GetXmasBpVIPMilestone() => Christmas.VipClaims;
    public string GetXmasBpNormalMilestone() => Christmas.NormalClaims;
    public void SaveXmasBpVIPMilestone(int index) => Christmas.ClaimVip(index);
    public void SaveXmasBpNormalMilestone(int index) => Christmas.ClaimNormal(index);
    public bool CheckXmasObtainVIPBp() => Christmas.HasVip;
    public void DoXmasObtainVIPBp() => Christmas.ObtainVip();
    public void SaveClaimXmasUltiChess() => Christmas.ClaimChest();
    public void XmasExtendDoubleTokenTime() => Christmas.ExtendDoubleTokenTime();
    public int CheckShowXmasIAPPackage() => Christmas.DrawPackOffer();
    public int ShowXmasIAPPackage() => Christmas.NextPack();
    public void SaveXmasOPOPack(int id) => Christmas.TakePackPart(id);
    public bool CheckXmasObtainOPOPack(int id) => Christmas.HasPackPart(id);

    /// <summary>The seconds left, once a second.</summary>
    public Ticks<double> _HalloweenFoodMarketListener => FoodMarket.Listener;

    public double HalloweenFoodMarketDuration => FoodMarket.Duration;

    /// <summary>1 when a market has opened today, whether or not it still runs.</summary>
    public int HalloweenFoodMatkerOnToday => FoodMarket.OnToday;

    public string GetFoodMarketCode() => FoodMarket.Code;
    public string GetFoodMarketReceive() => FoodMarket.Claims;
    /// <summary>
    /// Clears the market's listeners, so followers must attach again after a load. The seasons keep
    /// theirs.
    /// </summary>
    public void CheckFoodMarket() => FoodMarket.Load();
    public void CheckEnableFoodMarket(Action EnableCallBack) => FoodMarket.Enable(EnableCallBack);
    /// <summary>
    /// Replaces even a running market: new end, new order of stalls, and all claims gone.
    /// </summary>
    public void ResetFoodMarket() => FoodMarket.Reopen();
    /// <summary>
    /// Saves only when the claim string reports that the claim went through.
    /// </summary>
    public void SaveFoodMarketReceive(int index) => FoodMarket.Claim(index);
}
