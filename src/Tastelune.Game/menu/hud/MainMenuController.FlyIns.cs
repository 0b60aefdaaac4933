namespace Tastelune.Game.Menu;

// Rewards flying to their counters, as the rest of the game knows them; the flights live in CounterFlyIns.
public sealed partial class MainMenuController
{
    public const string CoinIncreaseAudio = CounterFlyIns.ArrivalAudio;
    public const int AllBoosters = CounterFlyIns.AllBoosters;

    CounterFlyIns FlyIns => field ??= new(this);

    public Node targetCoin => Hud.targetCoin;
    public Node targetRuby => Hud.targetRuby;
    public Node targetItemProp => Hud.targetItemProp;

    /// <inheritdoc cref="CounterFlyIns.Packs"/>
    public static IEnumerable<int> Packs(int total, int count) => CounterFlyIns.Packs(total, count);

    public void OnDataChange() => FlyIns.FollowBalances();

    /// <summary>Also counts the gold towards missions. Coins start in the middle of the window, wherever they were earned.</summary>
    /// <param name="target">When given, a hidden counter drops into view; a target of a popup's own takes the coins instead.</param>
    public void IncreaseCoin(Vector2 spawnPos, IElement? target, int totalGold) => Run(FlyIns.Coins(target, totalGold));

    /// <param name="targetPos">When given, a hidden counter drops into view; a target of a popup's own takes the rubies instead.</param>
    public void IncreaseGem(Vector2 spawnPos, IElement? targetPos, int totalGem) => Run(FlyIns.Rubies(spawnPos, targetPos, totalGem));

    public void IncreaseItem(Vector2 spawnPos) => Run(FlyIns.Gifts(spawnPos));

    /// <inheritdoc cref="CounterFlyIns.Boosters"/>
    public void CollectBosster(Vector2 _pos, int _amount, int _idItem) => FlyIns.Boosters(_pos, _amount, _idItem);

    /// <inheritdoc cref="CounterFlyIns.Item"/>
    public void CollectItem(Vector2 from, int itemId) => FlyIns.Item(from, itemId);

    /// <inheritdoc cref="CounterFlyIns.ShowItemBag"/>
    public void ShowItemBag() => FlyIns.ShowItemBag();
}
