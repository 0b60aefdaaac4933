namespace Tastelune.Game.Progression;

/// <summary>One reward: its picture and how many.</summary>
public sealed class RewardItemController : Component
{
    /// <summary>The picture of each reward; any other shows as the first.</summary>
    static readonly (int[] Ids, string? Picture)[] itemSprites =
    [
        ([ItemIds.Gold], "icons/coin"),
        ([ItemIds.Ruby], "icons/ruby"),
        ([ItemIds.UnlimitedEnergyMinutes], "icons/energy-unlimited"),
        ([ItemIds.IceCream], "icons/ice-cream"),
        ([ItemIds.Pudding], "icons/pudding"),
        ([ItemIds.AntiBurn], "icons/anti-burn"),
        ([ItemIds.DoubleCoin], "icons/double-coin"),
        ([ItemIds.InstantCook], "icons/instant-cook"),
        ([ItemIds.AutoServe], "icons/auto-serve"),
        ([ItemIds.ExtraCustomers], "icons/extra-customers"),
        ([ItemIds.ExtraSeconds], "icons/extra-time"),
        ([ItemIds.SecondChance], "icons/second-chance"),
        ([4], "profile/border-4"),
        ([5], "profile/border-5"),
        ([6], "profile/border-6"),
        ([7], "profile/border-7"),
        ([8, 9], "profile/border-8"),
        ([RewardIds.FairyAvatar], "profile/avatar-2022"),
        ([RewardIds.SantaSkin], "customers/nick"),
        ([], null),
        ([RewardIds.SorcererAvatar], "profile/avatar-2023"),
        ([RewardIds.HalloweenCustomer], "customers/vesper"),
        ([RewardIds.ChristmasCustomer], "customers/neva"),
        ([RewardIds.NoelAvatar], "profile/avatar-2024"),
    ];

    public required Image itemImage { get; init; }
    public required Label itemQuantityTxt { get; init; }

    public static int GetItemIndex(int itemId) => Math.Max(Array.FindIndex(itemSprites, entry => entry.Ids.Contains(itemId)), 0);

    public void Init(int itemId, int quantity)
    {
        itemImage.Picture = itemSprites[GetItemIndex(itemId)].Picture;
        itemQuantityTxt.Text = $"x{quantity}";
    }
}
