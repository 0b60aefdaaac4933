namespace Tastelune.Game.Events;

/// <summary>
/// A card of what an event restaurant's next box holds, with the time left in its week. On the Events panel it leads to
/// the restaurant's list; from a box it is a popup of its own.
/// </summary>
public sealed class EventRewardIntroController : Component
{
    public required int eventId { get; init; }

    /// <summary>Place 0 for one card, 1 and 2 for two, 3 to 5 for three; each a picture and a text.</summary>
    public required (Image Icon, Label Amount)[] rewardElements { get; init; }

    public required Label countDownText { get; init; }
    public Button? PlayButton { get; init; }

    public int goldAmount { get; private set; }
    public int rubyAmount { get; private set; }
    public int unlimitedEnergyTime { get; private set; }
    public int itemAmount { get; private set; }

    long shownSeconds = -1;

    /// <summary>The card of a box, over everything on the menu.</summary>
    public static EventRewardPreview Spawn(int chapter, BoxReward reward)
    {
        var preview = MainMenuController.Instance.Place(EventRewardIntroView.Preview(chapter), overAll: true);
        preview.Card.Init(reward.Gold, reward.Ruby, reward.Minutes, reward.ItemCount);
        return preview;
    }

    public void Init(int goldAmount, int rubyAmount, int unlimitEnergyTime, int itemAmount)
    {
        AudioController.Instance.PlaySfx("sfx/popup");
        foreach (var (icon, amount) in rewardElements)
        {
            icon.Node.Parent!.SetActive(false);
            amount.Text = "";
        }
        (this.goldAmount, this.rubyAmount, unlimitedEnergyTime, this.itemAmount) = (goldAmount, rubyAmount, unlimitEnergyTime, itemAmount);
        (string Picture, Func<string> Text)[] cards =
        [
            .. new (int Amount, string Picture, Func<string> Text)[]
            {
                (goldAmount, CommonIconManager._IconCoin, () => $"{goldAmount}"),
                (rubyAmount, CommonIconManager._IconRuby, () => $"{rubyAmount}"),
                (unlimitEnergyTime, CommonIconManager._IconInfinityStamina, () => Loc.Format("events_minutes", unlimitEnergyTime)),
                (itemAmount, "icons/bag", () => $"{itemAmount}"),
            }.Where(card => card.Amount > 0).Select(card => (card.Picture, card.Text)),
        ];
        var first = cards.Length switch { 1 => 0, 2 => 1, 3 => 3, _ => -1 };
        if (first < 0)
            return;
        foreach (var (i, (picture, text)) in cards.Index())
        {
            var (icon, amount) = rewardElements[first + i];
            icon.Picture = picture;
            amount.Compose(text);
            icon.Node.Parent!.SetActive(true);
        }
        ShowCountdown();
    }

    public void OnClickPlay() => EventsPanel.Current?.Play(eventId);

    protected override void Update() => ShowCountdown();

    void ShowCountdown()
    {
        var left = EventBlocks.SecondsLeft(eventId);
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        countDownText.Text = Durations.Write(left, DurationStyle.HoursMinutes);
    }
}

/// <summary>A box's card as a popup, which the back key closes.</summary>
public sealed class EventRewardPreview : UIView
{
    public required EventRewardIntroController Card { get; init; }

    public void OnClickClose() => Close();

    public override void OnHide() => OnClickClose();

    protected override void Start() => Open();
}

/// <summary>The two event restaurants side by side, each with its next box, its week's time and Play.</summary>
public sealed class EventsPanel : UIView
{
    public required EventRewardIntroController[] Cards { get; init; }

    public static EventsPanel? Current => Scenes.Find<EventsPanel>();

    /// <summary>Closes the panel and opens the restaurant's list.</summary>
    public void Play(int chapter)
    {
        if (!Close())
            return;
        MainMenuController.Instance.AfterReal(Popup.CloseSeconds, () => EventLevelSelectorController.Spawn(chapter));
    }

    public void OnClickClose() => Close();

    public override void OnHide() => OnClickClose();

    protected override void Start()
    {
        foreach (var card in Cards)
        {
            var reward = EventBlocks.NextBox(card.eventId);
            card.Init(reward?.Gold ?? 0, reward?.Ruby ?? 0, reward?.Minutes ?? 0, reward?.ItemCount ?? 0);
        }
        Open();
    }
}
