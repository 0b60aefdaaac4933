/*
 * Holds the fixed text from which event names are made, along with the tokens. Some values are
 * whole names; others are pieces that calling code completes, such as the level prefixes and the
 * parts LogIap joins. Reports group by the exact text, so a changed value starts a new event there
 * instead of continuing the old one.
 */
namespace Tastelune.Game.Online;

/// <summary>Names of analytics events, pieces of such names, and the attribution service's event tokens.</summary>
public static class ConstanceKeyword
{
    /// <summary>
    /// The closing underscore belongs to the prefix, since the level name is appended directly:
    /// "1_2_0" gives "PLAY_START_1_2_0".
    /// </summary>
    public const string TrackingStartLevel = "PLAY_START_";
    public const string TrackingExitLevel = "PLAY_EXIT_";
    public const string TrackingPassLevel = "PLAY_PASS_";
    public const string TrackingFailevel = "PLAY_FAIL_";

    public const string ClickShop = "BUTTON_SHOP_CLICK";
    public const string ClickPigBank = "BUTTON_PIGGYBANK_CLICK";
    public const string ClickDailyOffer = "BUTTON_DAILYOFFER_CLICK";
    public const string ClickAddGem = "BUTTON_ADDGEM_CLICK";
    public const string ClickStarterPack = "BUTTON_STARTERPACK_CLICK";
    public const string ClickSpecialOffer = "BUTTON_SPECIALOFFER_CLICK";
    public const string ClickWelcomeOffer = "BUTTON_WELCOME_CLICK";

    public const string ClickAdDailyPopup = "AD_DAILYPOPUP_CLICK";
    public const string ClickAdDailyPopupTime = "AD_DAILYPOPUP_";
    public const string ClickAdX2Coin = "AD_X2COIN_";
    public const string ClickUpdateFast = "AD_UPGRADE_FASTER";
    public const string ClickAdDailyOffer = "AD_DAILYOFFER";
    public const string ShowAdsInter = "AD_INTER_SHOW";
    public const string ShowAdsReward = "AD_REWARD_SHOW";

    /// <summary>
    /// Comes first in a purchase event's name, before the product and the step. It has no
    /// underscore of its own, because the join adds one.
    /// </summary>
    public const string KeyIAP = "IAP";
    public const string KeyClick = "CLICK";
    public const string KeySucces = "SUCCESS";
    /// <summary>
    /// The separator between the parts of a purchase event; changing it renames the events for
    /// every product at once.
    /// </summary>
    public const string Key_ = "_";
    public const string KeyTool = "TOOL";
    public const string KeyAdd = "ADD";
    public const string KeyUsed = "USED";
    public const string KeyUpgrade = "UPGRADE";
    public const string KeyCoin = "COIN";
    public const string KeyGem = "GEM";
    public const string KeyInst = "INST";
    public const string KeyUpgradeCreamClick = "UPGRADE_ICECREAM_CLICK";
    public const string KeyIceCream = "ICECREAM";

    public const string AdTimeOut = "AD_TIMEOUT";
    public const string AdCheckX2 = "AD_CHECKINX2";
    public const string LoadFailRewardAd = "AD_REWARD_LOADFAIL";
    public const string LoadSucessRewardAd = "AD_REWARD_LOADSUCCESS";
    public const string LoadSucessInterAd = "AD_INTER_LOADSUCCESS";
    public const string LoadFailInterdAd = "AD_INTER_LOADFAIL";
    public const string CloseAdInter = "AD_INTER_SUCCESS";
    public const string CloseAdReward = "AD_REWARD_CLOSE";
    public const string SuccessAdReward = "AD_REWARD_SUCCESS";
    public const string KeySpin = "SPIN";

    // The start tokens double as the settings keys that mark them as sent.
    public const string TutComplete = "fy2nqw";
    /// <summary>
    /// Changing a start token also changes its settings key, so a player whose start was already
    /// marked as sent would look as if it never had been.
    /// </summary>
    public const string StartLevel1 = "pz8dqc";
    public const string StartLevel7 = "vb2sxn";
    public const string StartLevel8 = "ej5kyr";
    public const string StartRes2 = "ty3gwf";
    public const string StartRes3 = "xc7pma";
    public const string StartRes4 = "kd4zrs";
    public const string UserRetention1 = "bd8rya";
    public const string UserRetention3 = "zk3wpe";
    public const string UserRetention7 = "qx7mvo";
    public const string ShowAd5 = "gp4vxt";
    public const string ShowAd10 = "ms9ecb";
}
