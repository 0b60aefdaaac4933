/*
 * Puts the offers' operations on the data controller as thin members that pass each call to the
 * offer object holding the rule. The offers take this controller in return and save through it.
 * For the buffet and the one-plus-one pack, a check or a renewal sets the window's end, and the
 * countdown then measures against that end.
 */
namespace Tastelune.Game.Foundation;

// The offers; their rules are in the offer objects beside this file.
public sealed partial class DataController
{
    /// <summary>What a countdown reports once its window is over.</summary>
    public const double OfferOver = TimedOffer.Over;

    /// <summary>
    /// Each offer is created on first use and then kept, so its listeners, countdown and end time
    /// stay on one object.
    /// </summary>
    public BuffetOffer Buffet => field ??= new(this);
    public OnePlusOneOffer OnePlusOne => field ??= new(this);
    public WeekendOffer Weekend => field ??= new(this);
    public WeeklyRubyReward WeeklyRuby => field ??= new(this);
    public ComboOffer Combo => field ??= new(this);
    public FlashSale FlashSale => field ??= new(this);

    /// <summary>The products that also remove the ads.</summary>
    public StringListConfig _StringListConfig { get; } = new([.. Products.AdRemovingIds]);

    /// <summary>The seconds left, once a second. A window is renewed in mid-run only while somebody listens.</summary>
    public Ticks<double> _BuffetPackListener => Buffet.Listener;

    /// <inheritdoc cref="_BuffetPackListener"/>
    public Ticks<double> _OPOPackListener => OnePlusOne.Listener;

    /// <inheritdoc cref="_BuffetPackListener"/>
    public Ticks<double> _WeekendPackListener => Weekend.Listener;

    public bool _OpenBuffetPack => Buffet.IsOn;
    /// <summary>
    /// Worked out by the offer's tick, not on reading, so it is 0 until the first tick.
    /// </summary>
    public double BuffetDuration => Buffet.Duration;
    /// <summary>
    /// More than a query: while the offer is on, it drops the listeners, and unless the stored
    /// seven-day window still runs it starts and saves a new one and answers 0. Listen after
    /// calling it, not before.
    /// </summary>
    public int CheckBuffetPack() => Buffet.Check();
    public void ResetBuffetPack(DateTime now) => Buffet.Renew(now);
    /// <summary>
    /// Renews at once without looking at the running window, so the steps claimed in that window
    /// are cleared.
    /// </summary>
    public void CheckResetBuffetPack() => Buffet.Renew(Clock.Now);
    public void SaveBuffetPack(int index) => Buffet.Claim(index);

    public bool _OpenOnePlusOne => OnePlusOne.IsOn;
    public double OPODuration => OnePlusOne.Duration;
    /// <summary>
    /// Works as the buffet's check does, with a one-day window; a new window frees both halves and
    /// moves on to the next pack.
    /// </summary>
    public int CheckOPOPack() => OnePlusOne.Check();
    public void ResetOPOPack(DateTime now) => OnePlusOne.Renew(now);
    public bool CheckObtainOPOPack(int id) => OnePlusOne.HasHalf(id);
    public bool CheckObtainOpoPackAll() => OnePlusOne.HasBoth;
    public void SaveOPOPack(int id) => OnePlusOne.TakeHalf(id);
    public void ResetNornalOpo() => OnePlusOne.ClearBonuses();
    public void SaveNormalOPOPack(int id) => OnePlusOne.TakeBonus(id);
    public bool CheckNormalObtainOPOPack(int id) => OnePlusOne.HasBonus(id);

    public bool CheckObtainComboPack(int id) => Combo.Has(id);
    public void SaveComboPack(int id) => Combo.Take(id);

    public bool _WeekendPackActivated => Weekend.IsActivated;
    public double WeekendPackDuration => Weekend.Duration;
    public void CheckWeekendPack() => Weekend.Load();
    public int GetWeekendPackIndex() => Weekend.SetIndex;
    /// <summary>
    /// With 3 sets, index 2 goes to (2 + 1) % 3 = 0, the first set again.
    /// </summary>
    public void IncreaseWeekendPack(int maxPack) => Weekend.NextSet(maxPack);

    public string GetWeeklyRubyRewardObtainCode() => WeeklyRuby.Claims;
    public (bool Running, bool Claimable, bool Ended) CheckWeeklyRubyReward() => WeeklyRuby.Check();
    public void SaveObtainWeeklyRubyReward(int index) => WeeklyRuby.Claim(index);

    /// <summary>
    /// The callback runs only after Unlock has returned, and it must not be null.
    /// </summary>
    public void UnlockWeeklyRubyReward(Action callBack)
    {
        WeeklyRuby.Unlock();
        callBack();
    }

    /// <summary>The sale may still pop up by itself in this run.</summary>
    public bool _AutoShowFlashSale { get => FlashSale.AutoShow; set => FlashSale.AutoShow = value; }

    /// <summary>
    /// Stays at the default date until a check finds or starts today's sale.
    /// </summary>
    public DateTime FirstDailyFlashSaleActivatedTime => FlashSale.FirstActivatedToday;

    public int ActivateFlashSale() => FlashSale.Activate();
    public bool CheckActivatedFlashSale() => FlashSale.Check();
    public void ResetFlashSaleObtain() => FlashSale.Unbuy();
    public void MakePaymentFlashSale() => FlashSale.Buy();
    public void SaveFlashSaleId(int id) => FlashSale.Id = id;
    public int GetFlashSaleId() => FlashSale.Id;
    public void ResetFlashSaleDate() => FlashSale.ResetDate();
    /// <summary>
    /// Called on the type, as the note is static and needs no offer object.
    /// </summary>
    public void LoadFirstOpenOnDay() => Shop.FlashSale.NoteFirstOpenOnDay();
}
