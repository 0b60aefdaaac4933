/*
 * Decides which popups open by themselves on entering the menu, and in what order. EntrySequence
 * calls QueueAfterLevel after a passed level, QueueAfterLoss after a lost one and QueueOnOpening
 * on a run's first arrival. Each condition is worked out while queueing, but the opener runs only
 * when its turn comes, so the order of the calls is the order of showing. Both main lists use the
 * same settings keys for the spin and the daily reward, so a showing recorded by one keeps the
 * other from queueing it later.
 */
namespace Tastelune.Game.Menu;

// What the two queues hold, in order.
public sealed partial class TrackPopupExtra
{
    public const string RatedKey = "rateus";
    public const string SpinKey = "AutoShowSpin";
    public const string DailyRewardKey = "AutoShowDailyReward";
    public const string StarterPackKey = "AutoShowStarterPack";

    /// <summary>
    /// Holds the level point at which the rating popup last opened, so the same point does not ask
    /// twice.
    /// </summary>
    const string RatePointKey = "indexPointHighest";
    const string WeeklyRubyTurn = "WeeklyRubyReward";
    const int RateEveryPoints = 20;
    const int WeekendPackEveryVisits = 3;

    // Levels of the first restaurant.
    const int FirstRewardsLevel = 3;
    const int FirstPackLevel = 5;
    const int PiggyBankLevel = 6;
    const int RateLevel = 9;
    const int EarlyOfferLevel = 10;

    static DataController Data => DataController.Instance;

    void QueueAfterLevel(LevelData passed)
    {
        var (menu, features) = (menuController, menuController.Features);
        var point = menu.zoneControler?.btnLevelHighest?.indexPoint;
        // Asks at level 9 of the first restaurant or at each multiple of 20. With point 40 and 20
        // recorded it asks and then records 40; coming back at 40 it stays quiet, as it does once
        // RatedKey is set.
        var asksForRating = point is not null && Settings.GetInt(RatedKey) == 0
            && (Is(RateLevel) || point % RateEveryPoints == 0) && Settings.GetInt(RatePointKey) != point;
        // Read once for the whole batch: the starter pack's turn sets StarterPackKey, yet the pack
        // turns queued after it still count as due.
        var introducesPacks = IsAtLeast(FirstPackLevel) && Settings.GetInt(StarterPackKey) == 0;
        Data.Weekend.CountVisit();

        // The point cannot be null when it is recorded, since that step runs only if asksForRating
        // held.
        Enqueue(ExtraPopup.RateUs, asksForRating, menu.DisplayRate, () => Settings.SetInt(RatePointKey, point!.Value));
        EnqueueOnce(SpinKey, ExtraPopup.Spin, Is(FirstRewardsLevel), menu.ShowSpinPanel);
        EnqueueOnce(DailyRewardKey, ExtraPopup.DailyReward, IsAtLeast(FirstRewardsLevel), menu.DislayDailyReward);
        // The time stamp and the key are written only after the opener has answered a popup. If it
        // answers null, both stay unset and the pack can be offered again.
        EnqueueOnce(StarterPackKey, ExtraPopup.StarterPack, introducesPacks, menu.OpenStarterPack,
            () => Settings.SetFloat(StarterPackController.STARTER_PACK_HASH, OfferTime.Stamp(Utils.Now)));
        Enqueue(0, introducesPacks && Data._OpenOnePlusOne, menu.ShowPopupOPOPack);
        Enqueue(0, introducesPacks && Data._OpenBuffetPack, () => menu.ShowPopupBuffetPack(firstOpen: true));
        EnqueueOncePerRun(WeeklyRubyTurn, introducesPacks, menu.ShowPopupWeeklyRubyReward);
        // While the pack is active, counts such as 0, 3 and 6 are due, and 4 or 5 are not.
        Enqueue(0, Data._WeekendPackActivated && Data.ShowWeekendOnSession % WeekendPackEveryVisits == 0, menu.ShowPopupWeekendPack);
        EnqueueOnce("AutoDailyOffer", ExtraPopup.EarlyOffer, Is(EarlyOfferLevel) && menu.CheckShowEarlyOffer(), menu.DisplayDailyOffer);
        EnqueueFlashSale();
        var introducesPiggyBank = Is(PiggyBankLevel) && !Data.GetTutorialData().Contains(PiggyBank.Tutorial);
        Enqueue(ExtraPopup.PiggyBank, introducesPiggyBank, () => menu.Open(features.PiggyBankIntroduction), () =>
        {
            Data.HasRestaurantTutorial(PiggyBank.Tutorial);
            Data.SaveData(false);
        });
        EnqueueOnce(PiggyBank.OpenFullKey, ExtraPopup.PiggyBank, Data.IsFullPB(), () => menu.Open(features.FullPiggyBank));
        Enqueue(ExtraPopup.FinishedMissions, features.HasFinishedMissions(), () => menu.Open(features.FinishedMissions));

        bool Is(int level) => passed.chapter == 1 && passed.id == level;
        // A later chapter passes whatever its level: chapter 2 level 1 satisfies IsAtLeast(5),
        // while chapter 1 level 4 does not. Is, by contrast, matches one exact level of chapter 1.
        bool IsAtLeast(int level) => passed.chapter > 1 || passed.id >= level;
    }

    /// <summary>
    /// EntrySequence clears the queue before calling this, so these turns replace those just queued
    /// for a level.
    /// </summary>
    void QueueOnOpening()
    {
        var (menu, features) = (menuController, menuController.Features);
        Enqueue(ExtraPopup.Update, PopupUpdate.IsDue, menu.DisplayPopupUpdate);
        Enqueue(ExtraPopup.NewYearPack, features.CanShowNewYearPack(), () => menu.Open(features.NewYearPack));
        EnqueueOnce(SpinKey, ExtraPopup.Spin, features.CanSpinFree(), menu.ShowSpinPanel);
        EnqueueOnce(DailyRewardKey, ExtraPopup.DailyReward, features.CanClaimDailyReward(), menu.DislayDailyReward);
        // Held back only when the reward is running with nothing to claim, or when its turn was
        // already taken in this run.
        EnqueueOncePerRun(WeeklyRubyTurn, Data.CheckWeeklyRubyReward() is not { Running: true, Claimable: false }, menu.ShowPopupWeeklyRubyReward);
    }

    /// <summary>
    /// Its turn also settles the sale's button: a sale that pops up shows it, and one that does not hides it only once the
    /// day's sale is over, since a running sale's button reopens it after the run's one pop-up.
    /// </summary>
    void EnqueueFlashSale()
    {
        var isOn = menuController.Features.CanShowFlashSale();
        // Queued with a condition of true even when no sale is on, because the turn must still
        // settle the button.
        Enqueue(ExtraPopup.FlashSale, true, () =>
        {
            var flash = menuController._FlashSaleController;
            if (isOn)
            {
                flash?.ShowFlashSaleButton();
                return menuController.DisplayFlashSale();
            }
            if (!Data.CheckActivatedFlashSale())
                flash?.HideFlashSaleButton();
            // Null tells Enqueue that there is no popup to wait for, so the queue moves on by
            // itself.
            return null;
        });
    }

    /// <summary>After a lost level the flash sale alone may pop up; every other turn waits for a passed level.</summary>
    void QueueAfterLoss() => EnqueueFlashSale();
}
