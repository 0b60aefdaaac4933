/*
 * Turns play, purchases, ads and friend actions into named analytics events, by one of three
 * routes. Some go straight to the cloud analytics, with their details as parameters.
 * LogUnlessTestUser takes the same path but drops the event for a test user. LogToBoth also
 * reaches the SDK's analytics and takes no parameters, so level and product are built into the
 * event name itself; it makes no test-user check. The two ad reward events run as coroutines that
 * wait briefly before they send.
 */
using static Tastelune.Services.StandardAnalytics;

namespace Tastelune.Game.Online;

public sealed partial class APIController
{
    const string Source = "source";
    const float AdEventDelaySeconds = 0.1f;

    public void LogEventEarnRuby(int rubyAmount, string source) => LogCurrency(EarnCurrency, "ruby", rubyAmount, source);

    public void LogEventSpentRuby(int rubyAmount, string source) => LogCurrency(SpendCurrency, "ruby", rubyAmount, source);

    public void LogEventEarnGold(int goldAmount, string source) => LogCurrency(EarnCurrency, "gold", goldAmount, source);

    public void LogEventSpentGold(int goldAmount, string source) => LogCurrency(SpendCurrency, "gold", goldAmount, source);

    public void LogEventUseItem(string itemName, string para_level_name) =>
        Analytics.LogEvent("booster_used", (Source, itemName), (LevelName, para_level_name));

    public void LogEventLevelStart(string para_level_name) => LogToBoth(ConstanceKeyword.TrackingStartLevel + para_level_name);

    public void LogEventWinLevel(string para_level_name) => LogToBoth(ConstanceKeyword.TrackingPassLevel + para_level_name);

    public void LogEventBeginTut() => Analytics.LogEvent(TutorialBegin, (Value, "1_1_0"));

    public void LogEventCompleteTut() => Analytics.LogEvent(TutorialBegin, (Value, "11_2_0"));

    public void LogEventCertificateTracking(string certificate, int chapter) =>
        LogUnlessTestUser("chef_certificate", ("cert_type", certificate), ("chapter_id", chapter));

    /// <summary>
    /// Shares its event name with LogEventCertificateTracking; only the parameter key, action_type
    /// against cert_type, tells the two apart in the reports.
    /// </summary>
    public void LogEventCertiAction(string action, int chapter) =>
        LogUnlessTestUser("chef_certificate", ("action_type", action), ("chapter_id", chapter));

    public void LogEventOpenRewardMilestone(string source) => Analytics.LogEvent("open_gift_milestones_on_level", (Source, source));

    public void LogEventTrackingUserType(string user_type) => LogUnlessTestUser("user_on_game", ("type_user", user_type));

    /// <summary>
    /// A value of 0 counts as no value and is left out: 0 sends the action alone, 3 sends the
    /// action and the value 3.
    /// </summary>
    public void LogEventFBFriendAction(string action, int value) =>
        Analytics.LogEvent("friend_facebook", value == 0 ? [("friendfb_action", action)] : [("friendfb_action", action), (Value, value)]);

    /// <summary>
    /// Lower-cased without regard to the device's language, so one ad placement written in
    /// different cases stays one source.
    /// </summary>
    public void LogEventShowAds(string adsName) => Analytics.LogEvent("ads_show", (Source, adsName.ToLowerInvariant()));

    public void LogEventViewAds(string adsName) => Analytics.LogEvent("ads_viewed", (Source, adsName.ToLowerInvariant()));

    public void LogEventRewarded() => Run(IELogEventRewarded());

    public void LogEventRewardShow() => Run(IELogEventRewardShow());

    /// <summary>
    /// The action is itself the event name, so each distinct action a caller passes becomes a
    /// separate event.
    /// </summary>
    public void LogEventSalePackAction(string action, string packID) => Analytics.LogEvent(action, (Source, packID));

    public void LogEventPiggyBankTracking(int level, int ruby) =>
        Analytics.LogEvent("tracking_piggy", (ItemName, $"piggy{level}"), (Value, ruby));

    public void LogEventClickBuyIap(string _idProduct) => LogIap(_idProduct, ConstanceKeyword.KeyClick);

    public void LogEventBuySuccessIap(string _idProduct) => LogIap(_idProduct, ConstanceKeyword.KeySucces);

    /// <summary>Sends nothing: failures go to the backend's tracking instead.</summary>
    public void LogEventBuyFailIap(StoreProduct? _product) { }

    public void LogEventFirstInapp(string packageId) => Analytics.LogEvent("first_inapp", (LevelName, LevelTag()), (Source, packageId));

    public void LogEventHalloween(string userType, string source, string iapId) =>
        Analytics.LogEvent("inapp_event_halloween", (Source, source), ("type_user", userType), (ItemName, iapId));

    public void LogEventBuySuccessBP(string levelName) => Analytics.LogEvent("battlepass_user_buy_success", (LevelName, levelName));

    public void LogEventClickBuyBP(string source, string levelName) =>
        Analytics.LogEvent("battlepass_user_click_buy", (Source, source), (LevelName, levelName));

    public void LogEventClaimBpReward(string source) => Analytics.LogEvent("battlepass_claim_gift_level", (Source, source));

    IEnumerator<Wait> IELogEventRewarded()
    {
        yield return Wait.Seconds(AdEventDelaySeconds);
        // The panel name is read after the wait, so the event carries whatever it holds then, not
        // what it held when the reward was reported.
        LogUnlessTestUser("track_ads_reward", (Source, DataController.Instance.panelAdsShow), ("adviewed", 1));
    }

    IEnumerator<Wait> IELogEventRewardShow()
    {
        yield return Wait.Seconds(AdEventDelaySeconds);
        LogToBoth(ConstanceKeyword.ShowAdsReward);
    }

    /// <summary>
    /// Joins the parts with underscores: a product whose event name is "gems1" gives
    /// "IAP_gems1_CLICK" on a click and "IAP_gems1_SUCCESS" once bought. A product that is not
    /// found, or has no event name, goes by its id.
    /// </summary>
    void LogIap(string productId, string step)
    {
        var name = Products.Find(productId)?.EventName ?? productId;
        LogToBoth(string.Join(ConstanceKeyword.Key_, ConstanceKeyword.KeyIAP, name, step));
    }

    /// <summary>
    /// Where the currency came from or went travels under ItemName here, not under the source key
    /// that many of the other events use.
    /// </summary>
    static void LogCurrency(string eventName, string currency, int amount, string source) =>
        LogUnlessTestUser(eventName, (CurrencyName, currency), (Value, amount), (ItemName, source));

    static void LogUnlessTestUser(string eventName, params ReadOnlySpan<(string, object)> parameters)
    {
        if (!DataController.Instance.IsTestUser)
            Analytics.LogEvent(eventName, parameters);
    }

    /// <summary>The level last played in this run, or else the furthest one, with how often it was passed.</summary>
    static string LevelTag()
    {
        var (data, levels) = (DataController.Instance, LevelDataController.Instance);
        // A passed level is preferred; the lost one counts only when there is no passed one.
        var played = levels.lastestPassedLevel ?? levels.lastestLoseLevel;
        // The chapter has to be settled first, because the furthest level is looked up within it.
        // Chapter 2, level 5 with a state of 1 gives "2_5_1".
        var chapter = played?.chapter ?? data.GetHighestRestaurant();
        var id = played?.id ?? data.GetHighestLevel(chapter);
        return $"{chapter}_{id}_{data.GetLevelState(chapter, id)}";
    }
}
