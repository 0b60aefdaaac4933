namespace Tastelune.Game.Shop;

/// <summary>
/// The welcome offer's menu button, from level 10 of the first restaurant on: it stays until a welcome pack is bought at
/// the highest restaurant the player has, and comes back with the next restaurant.
/// </summary>
public sealed class ZoneOfferController : Singleton<ZoneOfferController>
{
    public const string BoughtKey = "has_bought_zone_offer";
    public const string ShownKey = "has_show_zone_offer";
    const int UnlockLevel = 10;

    public required Node _Group { get; init; }
    public required MenuButton zoneOfferBtn { get; init; }

    /// <summary>The popups by price level, from the cheapest.</summary>
    public required IReadOnlyList<PopupTemplate> zoneOfferPanel { get; init; }

    /// <summary>The button keeps to itself rather than sharing its group with the season's corner.</summary>
    public bool _SeperateUI { get; init; } = true;

    /// <summary>Every welcome pack with its grant; each popup sells one.</summary>
    public static IOfferFamily Family { get; } = new WelcomeFamily();

    static DataController Data => DataController.Instance;

    public static bool IsDue =>
        Settings.GetInt(BoughtKey) < Data.HighestRestaurant && Data.GetLevelState(1, UnlockLevel) > 0;

    public void ShowZoneOfferBtn()
    {
        if (IsDue)
            Show(group: true, button: true);
        else if (_SeperateUI || Data.CheckHalloweenDateExpired())
            Show(group: false, button: true);
        else
            Show(group: true, button: false);
    }

    /// <summary>A button that is its own group is seen when both would be.</summary>
    void Show(bool group, bool button)
    {
        if (_Group == zoneOfferBtn.Node)
            _Group.SetActive(group && button);
        else
        {
            _Group.SetActive(group);
            zoneOfferBtn.SetActive(button);
        }
    }

    /// <summary>The level just passed opened a restaurant beyond the first, for the first time.</summary>
    public static bool CanShowZoneOfferPanel() =>
        LevelDataController.Instance.lastestPassedLevel is { chapter: > 1, id: 1 } level && Data.GetLevelState(level.chapter, level.id) == 1;

    /// <summary>The price level by spending rank: 0 below rank 3, then 1 to 3.</summary>
    public static int GetSalePackIndex() => Math.Clamp(Data.Rank - 2, 0, 3);

    public void OnClickZoneOfferBtn()
    {
        if (MainMenuController.Current is not { } menu)
            return;
        menu.Open(zoneOfferPanel[GetSalePackIndex()]);
        menu.setIndexTab(MainMenuController.PanelTab);
        APIController.Instance.LogToBoth(ConstanceKeyword.ClickWelcomeOffer);
    }

    protected override void Start() => ShowZoneOfferBtn();

    sealed class WelcomeFamily : IOfferFamily
    {
        public string Name => "welcome offer";

        public IElement OnMenu(MenuHud hud) => ZoneOfferViews.Button(hud);

        public IEnumerable<OfferSale> Sales =>
            Products.ZoneOffers.Select(product => new OfferSale(product.Id, ZoneOfferPanelController.Grant(product.Name)) { Record = ZoneOfferPanelController.Record });

        public IEnumerable<IReadOnlyList<string>> Screens => Products.ZoneOffers.Select(product => (IReadOnlyList<string>)[product.Id]);
    }
}
