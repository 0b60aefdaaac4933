namespace Tastelune.Game.Menu;

// The buttons of the timed packs, with their countdowns.
public sealed partial class MainMenuController
{
    const int FirstPackLevel = 5;
    const int FoodMarketLevel = 8;

    bool _FoodMarketActivated;

    public PackCountdown FoodMarketCountdown => field ??= new(Hud.FoodMarket.Caption);
    public PackCountdown BuffetCountdown => field ??= new(Hud.BuffetPack.Caption);
    public PackCountdown OpoCountdown => field ??= new(Hud.OpoPack.Caption);
    public PackCountdown WeekendCountdown => field ??= new(Hud.WeekendPack.Caption);

    static UIController Templates => UIController.Instance;

    public void SetFoodMarketActivated() => _FoodMarketActivated |= !FoodMarketCountdown.IsExpired;

    public void ShowPopupFoodMarket()
    {
        if (Data.HalloweenFoodMatkerOnToday == 1 && FoodMarketCountdown.IsExpired)
            UIController.Instance.ShowNotiFy(NotifyType.FoodMarketExpire);
        else if (_FoodMarketActivated)
            Open(Features.FoodMarket);
        else
            UIController.Instance.ShowNotiFy(NotifyType.UnlockFoodMarket);
    }

    public StarterPackController? _StarterPackController => StarterPackController.Current;

    /// <summary>The daily offer has not opened in this run: kept by the player data, which outlives the menu.</summary>
    public static bool isFirstOpenDailyOffer
    {
        get => DataController.Instance.DailyOffer.IsFirstOpen;
        set => DataController.Instance.DailyOffer.IsFirstOpen = value;
    }

    /// <summary>The main starter pack, as the entry queue opens it.</summary>
    public Node? OpenStarterPack() => Features.StarterPack is null ? null : _StarterPackController?.OpenPackPanel();

    public Node? ShowPopupBuffetPack(bool firstOpen) =>
        OpenPack(Templates.GetBuffetPack(firstOpen), BuffetCountdown, Data.BuffetDuration);

    public Node? ShowPopupOPOPack() => OpenPack(Templates.GetOpoPack(), OpoCountdown, Data.OPODuration);

    public Node? ShowPopupWeekendPack() => OpenPack(Features.WeekendPack, WeekendCountdown, Data.WeekendPackDuration);

    public Node? ShowPopupWeeklyRubyReward()
    {
        Data.Weekend.RestartVisits();
        return Open(Features.WeeklyRubyReward);
    }

    Node? OpenPack(PopupTemplate? template, PackCountdown countdown, double secondsLeft)
    {
        var popup = Open(template);
        countdown.Update(secondsLeft);
        return popup;
    }

    /// <summary>Shows the one-plus-one button while the day's pack has a half left to take.</summary>
    public void RefreshOpoPackButton() =>
        Offer(Hud.OpoPack, Templates.GetOpoPack(), Data.GetHighestLevel(1) >= FirstPackLevel && Data._OpenOnePlusOne && !Data.CheckObtainOpoPackAll());

    void SetUpPackButtons()
    {
        var highest = Data.GetHighestLevel(1);
        var hasPacks = highest >= FirstPackLevel;
        Offer(Hud.FlashSale, Features.FlashSale, Data.CheckActivatedFlashSale());
        Offer(Hud.FoodMarket, Features.FoodMarket, highest >= FoodMarketLevel);
        Offer(Hud.BuffetPack, Templates.GetBuffetPack(firstOpen: false), hasPacks && Data._OpenBuffetPack);
        RefreshOpoPackButton();
        Offer(Hud.WeeklyRuby, Features.WeeklyRubyReward, hasPacks);
        Offer(Hud.WeekendPack, Features.WeekendPack, hasPacks && Data._WeekendPackActivated);

        // The player data's ticker outlives the menu, which lets go of it as it goes.
        this.Follow(Data._HalloweenFoodMarketListener, UpdateHalloweenFoodMarketDuration);
        // A listening menu renews a pack's window in mid-run: only a button that shows may do so.
        if (Hud.BuffetPack.Node.Active)
            this.Follow(Data._BuffetPackListener, BuffetCountdown.Update);
        if (Hud.OpoPack.Node.Active)
            this.Follow(Data._OPOPackListener, OpoCountdown.Update);
        if (Hud.WeekendPack.Node.Active)
            this.Follow(Data._WeekendPackListener, WeekendCountdown.Update);
        if (highest >= FoodMarketLevel)
            Data.CheckEnableFoodMarket(SetFoodMarketActivated);
    }

    void UpdateHalloweenFoodMarketDuration(double second)
    {
        FoodMarketCountdown.Update(second);
        if (!_FoodMarketActivated)
            Hud.FoodMarket.Caption.Key = "OpenSoon";
    }
}

/// <summary>
/// The time that a pack has left, on its button and for its popup to follow. Once it is over, the button says so in the
/// language shown, and the popup in the words every language shows as they are.
/// </summary>
public sealed class PackCountdown(Label buttonLabel)
{
    public const string ExpiredText = TimeText.Expired;

    public Ticks<string> DurationListener { get; } = new();

    public string Text { get; private set; } = "";
    public bool IsExpired { get; private set; }

    public void Update(double second)
    {
        IsExpired = second <= 0;
        Text = IsExpired ? ExpiredText : Durations.Write(second, DurationStyle.TwoUnits);
        DurationListener.Tell(Text);
        // The end is a text key, which follows a change of language even once the countdown says nothing more.
        if (IsExpired)
            buttonLabel.Key = "Expire";
        else
            buttonLabel.Text = Text;
    }
}
