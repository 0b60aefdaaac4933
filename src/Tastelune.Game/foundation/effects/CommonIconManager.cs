/*
 * Maps a reward's id to the path of its picture. GetIcon matches ids from both RewardIds and
 * ItemIds in one switch, so the two sets must stay distinct: an arm whose value an earlier one
 * already covers does not compile. The paths are public, so other code can also name one directly.
 */
namespace Tastelune.Game.Foundation;

/// <summary>The pictures of rewards.</summary>
public static class CommonIconManager
{
    /// <summary>
    /// Gold, id 100400, has no arm in GetIcon and gets this picture through the default, as an
    /// unknown id does.
    /// </summary>
    public const string _IconCoin = "icons/coin";
    public const string _IconRuby = "icons/ruby";
    public const string _IconKey = "icons/key";
    public const string _IconEnergy = "icons/energy";
    public const string _IconMoreTime = "icons/extra-time";
    /// <summary>
    /// GetIcon answers ExtraCustomers, id 100100, with the picture for several, not this one.
    /// </summary>
    public const string _IconAdd1Customers = "icons/extra-customer";
    public const string _IconAdd3Customers = "icons/extra-customers";
    public const string _IconAutoServe = "icons/auto-serve";
    public const string _IconAntiBurn = "icons/anti-burn";
    public const string _IconDoubleCoin = "icons/double-coin";
    public const string _IconQuickCook = "icons/instant-cook";
    public const string _IconInfinityStamina = "icons/energy-unlimited";
    public const string _IconSecondChange = "icons/second-chance";
    public const string _IconPudding = "icons/pudding";
    public const string _IconIceCream = "icons/ice-cream";
    /// <summary>
    /// No arm of GetIcon returns a token picture; a token's id needs one, or it shows as a coin.
    /// </summary>
    public const string _IconEveHalloweenToken = "icons/token-halloween";
    public const string _IconEveXmasToken = "icons/token-christmas";
    public const string _IconFairyAvatar = "profile/avatar-2022";
    public const string _IconSorcererAvatar = "profile/avatar-2023";
    public const string _IconNoellAvatar = "profile/avatar-2024";

    /// <summary>Anything without a picture of its own shows as gold.</summary>
    public static string GetIcon(int ID) => ID switch
    {
        RewardIds.FairyAvatar => _IconFairyAvatar,
        RewardIds.SorcererAvatar => _IconSorcererAvatar,
        RewardIds.NoelAvatar => _IconNoellAvatar,
        RewardIds.HalloweenCustomer => "customers/vesper",
        RewardIds.ChristmasCustomer => "customers/neva",
        ItemIds.AntiBurn => _IconAntiBurn,
        ItemIds.ExtraCustomers => _IconAdd3Customers,
        ItemIds.ExtraSeconds => _IconMoreTime,
        ItemIds.SecondChance => _IconSecondChange,
        ItemIds.Ruby => _IconRuby,
        ItemIds.UnlimitedEnergyMinutes => _IconInfinityStamina,
        ItemIds.Pudding => _IconPudding,
        ItemIds.IceCream => _IconIceCream,
        ItemIds.DoubleCoin => _IconDoubleCoin,
        ItemIds.InstantCook => _IconQuickCook,
        ItemIds.AutoServe => _IconAutoServe,
        _ => _IconCoin,
    };
}
