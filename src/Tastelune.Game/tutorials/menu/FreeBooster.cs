namespace Tastelune.Game.Tutorials;

/// <summary>A booster that the map gives away once.</summary>
/// <param name="Chapter">With <paramref name="Level"/>, the level after which its pin is pointed out.</param>
public sealed record FreeBooster(int ItemId, int Chapter, int Level, int TutorialId)
{
    public static IReadOnlyList<FreeBooster> All { get; } =
    [
        new(ItemIds.AntiBurn, 1, 12, 100000112),
        new(ItemIds.DoubleCoin, 2, 1, 11000021),
        new(ItemIds.InstantCook, 2, 8, 29),
        new(ItemIds.AutoServe, 2, 11, 212),
    ];

    public ref bool IsTaken => ref ItemId == ItemIds.AntiBurn ? ref Record.isGetAntiOvercookedFree
        : ref ItemId == ItemIds.DoubleCoin ? ref Record.isGetDoubleCoinFree
        : ref ItemId == ItemIds.InstantCook ? ref Record.isGetInstantCookFree
        : ref Record.isGetAutoServeFree;

    public bool IsOffered => !IsTaken && Data.IsItemUnlocked(ItemId);

    public bool IsDue => IsOffered && !Data.GetTutorialData().Contains(TutorialId) && Data.GetLevelState(Chapter, Level) > 0;

    static DataController Data => DataController.Instance;

    static GameData Record => Data.gameData;
}
