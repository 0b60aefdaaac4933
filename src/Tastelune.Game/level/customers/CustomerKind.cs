using static Tastelune.Game.Level.CustomerAnimationController;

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
        new(100, "mia") { Idle = HandsOnHips }, new(101, "kofi") { Idle = ArmsFolded }, new(102, "edith"), new(103, "walter"),
        new(104, "priya") { Idle = HandsOnHips }, new(105, "hiro") { Idle = ArmsFolded }, new(106, "bruno") { Idle = ArmsFolded },
        new(107, "zuri") { Idle = HandsOnHips }, new(108, "poppy"), new(109, "theo") { Idle = HandsOnHips }, new(110, "amina"),
        new(111, "rosa"),
        new(0, "morgan", isCustomerInShop: true) { Idle = ArmsFolded },
        new(1, "neva", isCustomerInShop: true),
        new(2, "jett", isCustomerInShop: true) { Idle = ArmsFolded },
        new(3, "stella", isCustomerInShop: true),
        new(4, "marlo", isCustomerInShop: true),
        new(5, "vesper", isCustomerInShop: true) { Idle = ArmsFolded },
        new(VipPassId, "pip") { Idle = HandsOnHips },
        new(SANTA_SKIN_ID, "nick"),
    ];

    /// <summary>The clip they stand in while they wait patiently, so that not everybody holds their hands alike.</summary>
    public string Idle { get; init; } = CustomerAnimationController.Idle;

    public string Art => $"customers/{Name}";

    /// <summary>The name as a screen shows it, the same in every language.</summary>
    public string DisplayName => Name.Length == 0 ? "" : char.ToUpperInvariant(Name[0]) + Name[1..];

    public bool HasUnlock => customerId switch
    {
        >= SANTA_SKIN_ID => DataController.Instance.HasUnlockCustomerSkin(customerId),
        VipPassId => BattlePassDataController.Instance.HasUnlockVip,
        _ => !isCustomerInShop || DataController.Instance.GetGameData().customerActivated.Contains(customerId),
    };

    public static CustomerKind? Find(int customerId) => All.FirstOrDefault(kind => kind.customerId == customerId);
}
