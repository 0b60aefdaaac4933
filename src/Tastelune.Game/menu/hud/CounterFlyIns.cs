namespace Tastelune.Game.Menu;

/// <summary>
/// Rewards flying to the menu's counters. These are for show: the caller grants the reward itself. While coins or rubies
/// fly, the counters leave the balance alone and count up as each pack lands; the routines are the menu's to run, so
/// they die with it.
/// </summary>
public sealed class CounterFlyIns(MainMenuController menu)
{
    public const string ArrivalAudio = "sfx/coin";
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
    bool isLocked;

    /// <summary>The picture of the booster that flew last.</summary>
    string? itemProps;

    MenuHud Hud => menu.Hud;
    Node Overlay => menu.overlayCanvas;

    /// <summary>Splits a total into equal packs, the last of which takes the remainder.</summary>
    public static IEnumerable<int> Packs(int total, int count) =>
        Enumerable.Range(1, Math.Max(count, 0)).Select(pack => total / count + (pack == count ? total % count : 0));

    /// <summary>The counters follow the balance, unless a fly-in owns them.</summary>
    public void FollowBalances()
    {
        if (isLocked)
            return;
        Hud.Gold.FollowBalance();
        Hud.Ruby.FollowBalance();
    }

    /// <summary>An id that is no booster flies as the previous booster did.</summary>
    public void Boosters(Vector2 from, int amount, int itemId)
    {
        if (itemId == AllBoosters || Enum.IsDefined((ItemType)itemId))
            itemProps = itemId == AllBoosters ? GiftPicture : CommonIconManager.GetIcon(itemId);
        ShowItemBag();
        for (var prop = 0; prop < amount && itemProps is not null; prop++)
            FlyingProps.Scatter(Overlay, itemProps, from, FlyingProps.Wide, Hud.targetCoin, PlayArrival);
    }

    /// <summary>Flies one picture of an item into the bag.</summary>
    public void Item(Vector2 from, int itemId)
    {
        ShowItemBag();
        FlyingProps.Scatter(Overlay, CommonIconManager.GetIcon(itemId), from, FlyingProps.Wide, Hud.targetItemProp, PlayArrival);
    }

    /// <summary>Shows the item bag afresh, which starts its effect again.</summary>
    public void ShowItemBag() => Hud.targetItemProp.Hidden().SetActive(true);

    /// <summary>Also counts the gold towards missions. Coins start in the middle of the window, wherever they were earned.</summary>
    public IEnumerator<Wait> Coins(IElement? target, int totalGold)
    {
        isLocked = true;
        yield return Wait.Seconds(FlyInDelay);
        Hud.Gold.Rebase();
        DailyMissionControler.Instance.DoDailyMission(DailyMissions.Gold, totalGold, false);
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, EarnGoldChristmasMission, totalGold);
        var to = Destination(target, Hud.targetCoin);
        if (target is not null && to == Hud.targetCoin && menu.hideUI)
            Hud.aniDownCoin.SetTrigger(HudView.MoveDown);

        foreach (var pack in Packs(totalGold, CoinPacks))
        {
            FlyingProps.Scatter(Overlay, CommonIconManager._IconCoin, Vector2.Zero, FlyingProps.Wide, to, () => Land(Hud.Gold, pack));
            yield return Wait.Seconds(CoinInterval);
        }
        Unlock();
    }

    public IEnumerator<Wait> Rubies(Vector2 from, IElement? target, int totalGem)
    {
        isLocked = true;
        yield return Wait.Seconds(FlyInDelay);
        Hud.Ruby.Rebase();
        var to = Destination(target, Hud.targetRuby);
        if (target is not null && to == Hud.targetRuby && menu.hideUI)
            Hud.aniDownRuby.SetTrigger(HudView.MoveDown);

        foreach (var pack in Packs(totalGem, Math.Min(totalGem, MostRubyPacks)))
        {
            FlyingProps.Scatter(Overlay, CommonIconManager._IconRuby, from, FlyingProps.Narrow, to, () => Land(Hud.Ruby, pack));
            yield return Wait.Frame;
        }
        if (totalGem <= 0)
            Hud.Ruby.ShowBalance();
        Unlock();
    }

    public IEnumerator<Wait> Gifts(Vector2 from)
    {
        yield return Wait.Seconds(FlyInDelay);
        isLocked = true;
        for (var count = 0; count < ItemProps; count++)
        {
            var prop = FlyingProps.Create(Overlay, GiftPicture, from);
            prop.MoveToWorld(FlyingProps.Near(from, FlyingProps.Narrow), ItemScatterSeconds).Eased(Ease.OutQuint).Then(() =>
                prop.MoveToWorld(Hud.shopIcon.WorldPosition, ItemFlightSeconds)
                    .Eased(Ease.InQuad).Then(PlayArrival).Then(prop.Node.Destroy));
            yield return Wait.Frame;
        }
        Unlock();
    }

    static void PlayArrival() => AudioController.Instance.PlaySfx(ArrivalAudio);

    /// <summary>A counter that a popup shows in place of the menu's, or else the menu's own.</summary>
    static Node Destination(IElement? target, Node counter) => target?.Node.GetInParents<UIView>() is not null ? target.Node : counter;

    static void Land(CurrencyCounter counter, int pack)
    {
        PlayArrival();
        counter.CountTo(counter.Target + pack);
    }

    /// <summary>Catches up with whatever changed meanwhile.</summary>
    void Unlock()
    {
        isLocked = false;
        FollowBalances();
    }
}
