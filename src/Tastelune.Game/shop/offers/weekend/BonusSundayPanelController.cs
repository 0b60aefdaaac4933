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
        MainMenuController.isFirstOpenDailyOffer = false;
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
        if (Close(0.3f))
            DailyOfferController.Current?.CanDisplayDailyOffer();
    }

    protected override void Update()
    {
        base.Update();
        if (!isScroll || ContentRect is not { } scroll)
            return;
        var next = Slide(scroll.Offset, Math.Clamp(targetScrollValue, 0, scroll.MaxOffset), Time.Delta);
        isScroll = next is not null;
        if (next is { } offset)
            scroll.JumpTo(offset);
    }

    /// <summary>
    /// Where the cells are one frame on towards <paramref name="target"/>, fast while far off; a long frame brings them onto
    /// the target rather than past it. Null once they are close enough to stay.
    /// </summary>
    public static float? Slide(float offset, float target, float seconds)
    {
        var distance = target - offset;
        if (MathF.Abs(distance) <= Settled)
            return null;
        var step = MathF.Min(MathF.Max(LeastSpeed, 2 * MathF.Abs(distance)) * seconds, MathF.Abs(distance));
        return offset + MathF.CopySign(step, distance);
    }
}
