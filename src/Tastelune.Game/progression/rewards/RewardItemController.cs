/*
 * Shows a reward as a picture with a quantity, and answers which picture belongs to an id. The
 * table itemSprites is searched from the top by GetItemIndex, on which both PictureOf and Init
 * rest.
 */
namespace Tastelune.Game.Progression;

/// <summary>One reward: its picture and how many.</summary>
public sealed class RewardItemController : Component
{
    /// <summary>The picture of each reward; any other shows as the first.</summary>
    static readonly (int[] Ids, string? Picture)[] itemSprites =
    [
        ([ItemIds.Gold], CommonIconManager._IconCoin),
        ([ItemIds.Ruby], CommonIconManager._IconRuby),
        ([ItemIds.UnlimitedEnergyMinutes], CommonIconManager._IconInfinityStamina),
        ([ItemIds.IceCream], CommonIconManager._IconIceCream),
        ([ItemIds.Pudding], CommonIconManager._IconPudding),
        ([ItemIds.AntiBurn], CommonIconManager._IconAntiBurn),
        ([ItemIds.DoubleCoin], CommonIconManager._IconDoubleCoin),
        ([ItemIds.InstantCook], CommonIconManager._IconQuickCook),
        ([ItemIds.AutoServe], CommonIconManager._IconAutoServe),
        ([ItemIds.ExtraCustomers], CommonIconManager._IconAdd3Customers),
        ([ItemIds.ExtraSeconds], CommonIconManager._IconMoreTime),
        ([ItemIds.SecondChance], CommonIconManager._IconSecondChange),
        ([4], "profile/border-4"),
        ([5], "profile/border-5"),
        ([6], "profile/border-6"),
        ([7], "profile/border-7"),
        ([8, 9], "profile/border-8"),
        ([RewardIds.FairyAvatar], CommonIconManager._IconFairyAvatar),
        ([RewardIds.SantaSkin], "customers/nick"),
        ([], null),
        ([RewardIds.SorcererAvatar], CommonIconManager._IconSorcererAvatar),
        ([RewardIds.HalloweenCustomer], "customers/vesper"),
        ([RewardIds.ChristmasCustomer], "customers/neva"),
        ([RewardIds.NoelAvatar], CommonIconManager._IconNoellAvatar),
    ];

    public required Image itemImage { get; init; }
    public required Label itemQuantityTxt { get; init; }

    /// <summary>
    /// FindIndex gives -1 for an unknown id, which Max lifts to 0, the gold entry, so that entry
    /// must stay first. Ids 8 and 9 share one entry and both give 16. The entry without ids matches
    /// nothing and only holds its place; removing it would shift the indexes after it for whoever
    /// uses them.
    /// </summary>
    public static int GetItemIndex(int itemId) => Math.Max(Array.FindIndex(itemSprites, entry => entry.Ids.Contains(itemId)), 0);

    public static string? PictureOf(int itemId) => itemSprites[GetItemIndex(itemId)].Picture;

    /// <summary>
    /// Shows the quantity as it is given, so 0 reads "x0"; a later doubling in the reward panel
    /// does not change this text.
    /// </summary>
    public void Init(int itemId, int quantity)
    {
        itemImage.Picture = itemSprites[GetItemIndex(itemId)].Picture;
        itemQuantityTxt.Text = $"x{quantity}";
    }
}
