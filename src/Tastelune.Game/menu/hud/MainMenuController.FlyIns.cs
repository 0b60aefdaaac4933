namespace Tastelune.Game.Menu;

// Rewards flying to their counters. These are for show: the caller grants the reward itself.
public sealed partial class MainMenuController
{
    public const string CoinIncreaseAudio = "sfx/coin";
    public const int AllBoosters = 99999;

    const float FlyInDelay = 0.5f;
    const int CoinPacks = 5;
    const float CoinInterval = 0.06f;
    const int MostRubyPacks = 10;
    const int ItemProps = 5;
    const float ItemScatterSeconds = 0.25f;
    const float ItemFlightSeconds = 0.45f;
    const int EarnGoldChristmasMission = 21;
    const string GiftPicture = "icons/gift";

    /// <summary>A fly-in owns the counters.</summary>
    bool isLockUpdateData;

    /// <summary>The picture of the booster that flew last.</summary>
    string? itemProps;

    public Node targetCoin => Hud.targetCoin;
    public Node targetRuby => Hud.targetRuby;
    public Node targetItemProp => Hud.targetItemProp;

    /// <summary>Splits a total into equal packs, the last of which takes the remainder.</summary>
    public static IEnumerable<int> Packs(int total, int count) =>
        Enumerable.Range(1, Math.Max(count, 0)).Select(pack => total / count + (pack == count ? total % count : 0));

    public void OnDataChange()
    {
        if (isLockUpdateData)
            return;
        Hud.Gold.FollowBalance();
        Hud.Ruby.FollowBalance();
    }

    /// <summary>Also counts the gold towards missions. Coins start in the middle of the window, wherever they were earned.</summary>
    /// <param name="target">When given, a hidden counter drops into view; a target of a popup's own takes the coins instead.</param>
    public void IncreaseCoin(Vector2 spawnPos, IElement? target, int totalGold) => Run(_IncreaseCoin(target, totalGold));

    /// <param name="targetPos">When given, a hidden counter drops into view; a target of a popup's own takes the rubies instead.</param>
    public void IncreaseGem(Vector2 spawnPos, IElement? targetPos, int totalGem) => Run(_IncreaseGem(spawnPos, targetPos, totalGem));

    public void IncreaseItem(Vector2 spawnPos) => Run(_IncreaseItem(spawnPos));

    /// <summary>An id that is no booster flies as the previous booster did.</summary>
    public void CollectBosster(Vector2 _pos, int _amount, int _idItem)
    {
        if (_idItem == AllBoosters || Enum.IsDefined((ItemType)_idItem))
            itemProps = _idItem == AllBoosters ? GiftPicture : CommonIconManager.GetIcon(_idItem);
        ShowItemBag();
        for (var prop = 0; prop < _amount && itemProps is not null; prop++)
            FlyingProps.Scatter(overlayCanvas, itemProps, _pos, FlyingProps.Wide, targetCoin, PlayArrival);
    }

    /// <summary>Flies one picture of an item into the bag.</summary>
    public void CollectItem(Vector2 from, int itemId)
    {
        ShowItemBag();
        FlyingProps.Scatter(overlayCanvas, CommonIconManager.GetIcon(itemId), from, FlyingProps.Wide, targetItemProp, PlayArrival);
    }

    static void PlayArrival() => AudioController.Instance.PlaySfx(CoinIncreaseAudio);

    IEnumerator<Wait> _IncreaseCoin(IElement? target, int totalGold)
    {
        isLockUpdateData = true;
        yield return Wait.Seconds(FlyInDelay);
        Hud.Gold.Rebase();
        DailyMissionControler.Instance.DoDailyMission(DailyMissions.Gold, totalGold, false);
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, EarnGoldChristmasMission, totalGold);
        var to = Destination(target, targetCoin);
        if (target is not null && to == targetCoin && hideUI)
            Hud.aniDownCoin.SetTrigger(HudView.MoveDown);

        foreach (var pack in Packs(totalGold, CoinPacks))
        {
            FlyingProps.Scatter(overlayCanvas, CommonIconManager._IconCoin, Vector2.Zero, FlyingProps.Wide, to,
                () => Land(Hud.Gold, pack));
            yield return Wait.Seconds(CoinInterval);
        }
        UnlockCounters();
    }

    IEnumerator<Wait> _IncreaseGem(Vector2 spawnPos, IElement? targetPos, int totalGem)
    {
        isLockUpdateData = true;
        yield return Wait.Seconds(FlyInDelay);
        Hud.Ruby.Rebase();
        var to = Destination(targetPos, targetRuby);
        if (targetPos is not null && to == targetRuby && hideUI)
            Hud.aniDownRuby.SetTrigger(HudView.MoveDown);

        foreach (var pack in Packs(totalGem, Math.Min(totalGem, MostRubyPacks)))
        {
            FlyingProps.Scatter(overlayCanvas, CommonIconManager._IconRuby, spawnPos, FlyingProps.Narrow, to,
                () => Land(Hud.Ruby, pack));
            yield return Wait.Frame;
        }
        if (totalGem <= 0)
            Hud.Ruby.ShowBalance();
        UnlockCounters();
    }

    IEnumerator<Wait> _IncreaseItem(Vector2 spawnPos)
    {
        yield return Wait.Seconds(FlyInDelay);
        isLockUpdateData = true;
        for (var count = 0; count < ItemProps; count++)
        {
            var prop = FlyingProps.Create(overlayCanvas, GiftPicture, spawnPos);
            prop.MoveToWorld(FlyingProps.Near(spawnPos, FlyingProps.Narrow), ItemScatterSeconds).Eased(Ease.OutQuint).Then(() =>
                prop.MoveToWorld(Hud.shopIcon.WorldPosition, ItemFlightSeconds)
                    .Eased(Ease.InQuad).Then(PlayArrival).Then(prop.Node.Destroy));
            yield return Wait.Frame;
        }
        UnlockCounters();
    }

    /// <summary>A counter that a popup shows in place of the menu's, or else the menu's own.</summary>
    static Node Destination(IElement? target, Node counter) => target?.Node.GetInParents<UIView>() is not null ? target.Node : counter;

    static void Land(CurrencyCounter counter, int pack)
    {
        PlayArrival();
        counter.CountTo(counter.Target + pack);
    }

    /// <summary>Catches up with whatever changed meanwhile.</summary>
    void UnlockCounters()
    {
        isLockUpdateData = false;
        OnDataChange();
    }

    /// <summary>Shows the item bag afresh, which starts its effect again.</summary>
    public void ShowItemBag() => targetItemProp.Hidden().SetActive(true);
}
