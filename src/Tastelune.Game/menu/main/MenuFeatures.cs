namespace Tastelune.Game.Menu;

/// <summary>Builds a popup that opens itself once it is in the scene, and is removed or switched off when it closes.</summary>
public delegate IElement PopupTemplate();

/// <summary>
/// The features that the menu leads to, and the one catalogue of the popups that they open. The menu knows when each is
/// offered, and nothing of how it works. One that is left unset has no button, no turn in the entry queue, and no say in
/// which tutorial is due.
/// </summary>
public sealed class MenuFeatures
{
    public PopupTemplate? DailyReward { get; set; }
    public Func<bool> CanClaimDailyReward { get; set; } = () => false;
    public PopupTemplate? Spin { get; set; }
    public Func<bool> CanSpinFree { get; set; } = () => false;
    public PopupTemplate? Missions { get; set; }
    public PopupTemplate? FinishedMissions { get; set; }
    public Func<bool> HasFinishedMissions { get; set; } = () => false;
    public PopupTemplate? DailyMissions { get; set; }
    public PopupTemplate? Bag { get; set; }
    public PopupTemplate? Achievements { get; set; }
    public PopupTemplate? Options { get; set; }
    public PopupTemplate? RateUs { get; set; }

    public PopupTemplate? FreeCoin { get; set; }

    /// <summary>The day's ladder of rewards for videos.</summary>
    public PopupTemplate? FreeRubyLadder { get; set; }
    public PopupTemplate? CustomerShop { get; set; }
    public PopupTemplate? StarterPack { get; set; }
    public PopupTemplate? DailyOffer { get; set; }

    /// <summary>There is an offer today, and it has not been shown in this run.</summary>
    public Func<bool> CanShowEarlyOffer { get; set; } = () => false;

    public PopupTemplate? FlashSale { get; set; }
    public Func<bool> CanShowFlashSale { get; set; } = () => false;
    public PopupTemplate? PiggyBankIntroduction { get; set; }
    public PopupTemplate? FullPiggyBank { get; set; }
    public PopupTemplate? NewYearPack { get; set; }
    public Func<bool> CanShowNewYearPack { get; set; } = () => false;

    // The timed packs, for the menu and the season events.
    public PopupTemplate? FoodMarket { get; set; }

    /// <summary>The panel of the two event restaurants.</summary>
    public PopupTemplate? EventKitchens { get; set; }

    /// <summary>The one-plus-one packs, one for each day of their run.</summary>
    public List<PopupTemplate> OnePlusOnePacks { get; } = [];

    /// <summary>Told whether this is the pack's first opening.</summary>
    public Func<bool, IElement>? BuffetTrainPack { get; set; }

    /// <summary>The buffet of the even weeks; the train pack takes the odd ones.</summary>
    public PopupTemplate? BuffetTastyPack { get; set; }

    public PopupTemplate? WeeklyRubyReward { get; set; }
    public PopupTemplate? WeekendPack { get; set; }

    public PopupTemplate? NormalOnePlusOne { get; set; }
    public PopupTemplate? NormalSingle { get; set; }
    public PopupTemplate? NormalDouble { get; set; }

    /// <summary>Halloween's corner and its popups.</summary>
    public SeasonPopups Halloween { get; init; } = new();

    /// <summary>Christmas's corner and its popups.</summary>
    public SeasonPopups Christmas { get; init; } = new();

    /// <summary>The popups of the season dressed in <paramref name="look"/>.</summary>
    public SeasonPopups Season(SeasonLook look) => look == SeasonLook.Christmas ? Christmas : Halloween;

    /// <summary>Given the level point to replay.</summary>
    public Action<Node>? StartReplayTutorial { get; set; }

    public Action? StartDailyMissionTutorial { get; set; }
    public Func<bool> IsBoosterTutorialDue { get; set; } = () => false;

    /// <summary>Answers whether one was due.</summary>
    public Func<bool> TryBoosterTutorial { get; set; } = () => false;

    /// <summary>Given the button to point at.</summary>
    public Action<Node>? StartCustomerShopTutorial { get; set; }

    /// <summary>Builds the overlay that points at a special-service level; it is removed when it is done.</summary>
    public Func<Node, IElement>? TemplateTutorialSpecialService { get; set; }
}

/// <summary>
/// One season's popups, which its manager opens with itself as their manager. One left unset shows nothing, and its
/// opener goes straight on.
/// </summary>
public sealed class SeasonPopups
{
    public Func<SeasonManager, EveHalloweenBpPopup>? BattlePass { get; set; }
    public Func<SeasonManager, HalloweenBpTutorial>? BpTutorial { get; set; }
    public Func<SeasonManager, EveHalloweenNotification>? Notice { get; set; }
    public Func<SeasonManager, EveHalloweenDoubleToken>? DoubleToken { get; set; }
    public Func<SeasonManager, IElement>? Pack1 { get; set; }
    public Func<SeasonManager, IElement>? Pack2 { get; set; }
    public Func<SeasonManager, IElement>? Offer { get; set; }

    /// <summary>The pass popup's VIP pack, which sells the paid track.</summary>
    public Func<SeasonManager, IElement>? VipPack { get; set; }
}
