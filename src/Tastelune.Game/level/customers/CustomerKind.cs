namespace Tastelune.Game.Level;

/// <summary>One of the people who may come in.</summary>
public sealed record CustomerKind(int customerId, string Name, bool isCustomerInShop = false)
{
    /// <summary>The elf, who comes with the VIP pass and during the Christmas event.</summary>
    public const int VipPassId = 310000;

    /// <summary>The first of the collectable customers.</summary>
    public const int SANTA_SKIN_ID = 320000;

    public static IReadOnlyList<CustomerKind> All { get; } =
    [
        new(100, "mia"), new(101, "kofi"), new(102, "edith"), new(103, "walter"), new(104, "priya"), new(105, "hiro"),
        new(106, "bruno"), new(107, "zuri"), new(108, "poppy"), new(109, "theo"), new(110, "amina"), new(111, "rosa"),
        new(0, "morgan", isCustomerInShop: true),
        new(1, "neva", isCustomerInShop: true),
        new(2, "jett", isCustomerInShop: true),
        new(3, "stella", isCustomerInShop: true),
        new(4, "marlo", isCustomerInShop: true),
        new(5, "vesper", isCustomerInShop: true),
        new(VipPassId, "pip"),
        new(SANTA_SKIN_ID, "nick"),
    ];

    public string Art => $"customers/{Name}";

    public bool HasUnlock => customerId switch
    {
        >= SANTA_SKIN_ID => DataController.Instance.HasUnlockCustomerSkin(customerId),
        VipPassId => BattlePassDataController.Instance.HasUnlockVip,
        _ => !isCustomerInShop || DataController.Instance.GetGameData().customerActivated.Contains(customerId),
    };

    public static CustomerKind? Find(int customerId) => All.FirstOrDefault(kind => kind.customerId == customerId);
}
