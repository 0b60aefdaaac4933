namespace Tastelune.Game.Menu;

/// <summary>The bars around the map, with everything on them that the menu switches or writes to.</summary>
public sealed class MenuHud : Component
{
    /// <summary>How far the side columns' outer sides stand from the window's edge.</summary>
    public const float LeftColumnEdge = 36, RightColumnEdge = 24;

    public required CurrencyCounter Gold { get; init; }
    public required CurrencyCounter Ruby { get; init; }
    public required EnergyController Energy { get; init; }
    public required SandwichPanelController Sandwich { get; init; }

    /// <summary>Each has the states "Appear" and "Disappear".</summary>
    public required Animator[] barAnimator { get; init; }

    // These two also have "MoveDown", which shows the counter for a while although the bars are hidden.
    public required Animator aniDownCoin { get; init; }
    public required Animator aniDownRuby { get; init; }

    // Where props fly to. They stay put while the bars slide.
    public required Node targetCoin { get; init; }
    public required Node targetRuby { get; init; }
    public required Node shopIcon { get; init; }

    /// <summary>A bag that shows for a while whenever it is switched on.</summary>
    public required Node targetItemProp { get; init; }

    public required Button Profile { get; init; }
    public required Portrait Portrait { get; init; }
    public required Button AddGold { get; init; }
    public required Button AddRuby { get; init; }

    public required MenuButton Zones { get; init; }
    public required MenuButton Shop { get; init; }
    public required MenuButton Spin { get; init; }
    public required MenuButton Quests { get; init; }
    public required MenuButton DailyMission { get; init; }
    public required MenuButton IceCream { get; init; }
    public required MenuButton FreeCoin { get; init; }
    public required MenuButton FreeRuby { get; init; }
    public required MenuButton CustomerShop { get; init; }

    /// <summary>Leads to the two event restaurants of the week.</summary>
    public required MenuButton Events { get; init; }

    public required MenuButton FoodMarket { get; init; }
    public required MenuButton BuffetPack { get; init; }
    public required MenuButton OpoPack { get; init; }
    public required MenuButton WeeklyRuby { get; init; }
    public required MenuButton WeekendPack { get; init; }
    public required MenuButton FlashSale { get; init; }

    // The timed offers' own buttons.
    public required MenuButton StarterPack { get; init; }

    /// <summary>The pack chain's two icons: one for its origin packs, one for their sales.</summary>
    public required MenuButton[] PackChain { get; init; }

    public required MenuButton DailyOffer { get; init; }
    public required MenuButton ZoneOffer { get; init; }

    /// <summary>A partner's icon, which <see cref="PlumoAdsIcon"/> shows or hides.</summary>
    public required MenuButton Partner { get; init; }

    public required RawImage PartnerPicture { get; init; }

    // In the hamburger panel.
    public required MenuButton DailyReward { get; init; }
    public required MenuButton Missions { get; init; }
    public required MenuButton Bag { get; init; }
    public required MenuButton Achievements { get; init; }
    public required MenuButton Options { get; init; }

    /// <summary>Beside the hamburger; its <see cref="FriendBtnController"/> decides what it opens.</summary>
    public required MenuButton Friends { get; init; }

    /// <summary>Along the window's foot: the tray of the season corner and the winter's row.</summary>
    public required Node SeasonBar { get; init; }

    /// <summary>Columns down the window's sides, open to further buttons.</summary>
    public required Node LeftButtons { get; init; }

    public required Node RightButtons { get; init; }

    /// <summary>
    /// Puts an offer's own button in the right-hand column, after the offers that the hud names and before the partner's
    /// icon, and answers it, hidden until its controller shows it; the button's node is named by its caption's key.
    /// </summary>
    public MenuButton AddOffer(string icon, string captionKey, Tone tone)
    {
        var button = HudView.Feature(icon, captionKey, tone, OfferSide);
        RightButtons.Add(button);
        button.Node.SiblingIndex = Partner.Node.SiblingIndex;
        return button;
    }

    // As large as the offers' buttons that the hud names.
    const float OfferSide = 112;

    /// <summary>How wide the columns' strips are where they stand, which the map leaves to them.</summary>
    public (float Left, float Right) Lanes => (ColumnBacking.Width(LeftButtons, LeftColumnEdge), ColumnBacking.Width(RightButtons, RightColumnEdge));

    /// <summary>The same, less what has slid out of the window with the bars.</summary>
    public (float Left, float Right) LanesInView => (ColumnBacking.InView(LeftButtons, LeftColumnEdge), ColumnBacking.InView(RightButtons, RightColumnEdge));
}

/// <summary>A picture with a caption, and a badge that starts hidden.</summary>
public sealed class MenuButton : Button
{
    public required Label Caption { get; init; }
    public required Node Badge { get; init; }
}
