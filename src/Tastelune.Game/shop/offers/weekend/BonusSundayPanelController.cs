namespace Tastelune.Game.Shop;

/// <summary>Builds one group of the Sunday bonus's cells, inside the scroll view that shows them.</summary>
public delegate ScrollView SundayGroupTemplate();

/// <summary>
/// The Sunday bonus: cells that each sell some rubies and one item, each once until the bonus starts over, which the
/// first opening more than a day after the last start does. It counts down to midnight, and its cells slide in.
/// </summary>
public sealed class BonusSundayPanelController : OfferPopup
{
    public const string BoughtKey = "has_bought_sunday";
    const double Cycle = 86400;

    /// <summary>Below this distance the slide ends.</summary>
    const float Settled = 20;

    const float LeastSpeed = 600;

    public required Label timeLeft { get; init; }

    /// <summary>The groups for ranks 0 to 2, rank 3, and ranks 4 and 5.</summary>
    public required IReadOnlyList<SundayGroupTemplate> salePacks { get; init; }

    public required Node packGroup { get; init; }

    /// <summary>The offset that the cells slide to as it opens.</summary>
    public int targetScrollValue { get; init; }

    public ScrollView? ContentRect { get; private set; }

    /// <summary>The seconds left to midnight.</summary>
    public double duration { get; private set; }

    public bool isScroll { get; private set; }

    public void ResetData()
    {
        Data.BonusSundayTimeStamp = Utils.Now;
        Settings.SetString(BoughtKey, "");
    }

    public void InitSalePackage()
    {
        ContentRect = packGroup.Add(salePacks[WeekendContent.SundayGroupOf(Data.Rank)]());
        foreach (var cell in ContentRect.Node.FindAll<BonusSundayItemControler>(includeInactive: true))
            cell._MainPanel = this;
        // The player's own drag takes over from the slide.
        ContentRect.DragBegan += () => isScroll = false;
        isScroll = true;
    }

    protected override void Fill()
    {
        if (Utils.Now - Data.BonusSundayTimeStamp > Cycle)
            ResetData();
        InitSalePackage();
        CountDown(timeLeft, () => duration = OfferTime.UntilMidnight, OfferTime.Digits, keepAtZero: true);
    }

    public override void OnHide()
    {
        if (Close())
            WeekendDailyOffer.Refresh();
    }

    protected override void Update()
    {
        base.Update();
        if (isScroll && ContentRect is { } scroll)
            isScroll = Slide(scroll, Time.Delta);
    }

    /// <summary>
    /// Moves the cells one frame's way towards their target, fast while far off; a long frame brings them onto the target
    /// rather than past it. Answers whether they are still on their way.
    /// </summary>
    bool Slide(ScrollView scroll, float seconds)
    {
        var target = Math.Clamp(targetScrollValue, 0, scroll.MaxOffset);
        var distance = target - scroll.Offset;
        if (MathF.Abs(distance) <= Settled)
            return false;
        var step = MathF.Min(MathF.Max(LeastSpeed, 2 * MathF.Abs(distance)) * seconds, MathF.Abs(distance));
        scroll.JumpTo(scroll.Offset + MathF.CopySign(step, distance));
        return true;
    }
}
