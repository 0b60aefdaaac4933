namespace Tastelune.Game.Shop;

/// <summary>
/// The day's flash sale on the menu. After a level it picks a booster pack that suits how the level went (the booster that
/// would have saved a lost level, else the booster the player has least of), pops it up once a run, and keeps the sale's
/// button reopening it until its five hours are over or it is bought.
/// </summary>
public sealed class FlashSaleController : Singleton<FlashSaleController>
{
    // Level 5 of the second restaurant brings the sales.
    const int FirstRestaurant = 2;
    const int FirstLevel = 5;

    /// <summary>Each group holds one popup per price level 0, 1, 2.</summary>
    public required IReadOnlyList<PopupTemplate> FS_01 { get; init; }

    public required IReadOnlyList<PopupTemplate> FS_02 { get; init; }
    public required IReadOnlyList<PopupTemplate> FS_03 { get; init; }
    public required IReadOnlyList<PopupTemplate> FS_04 { get; init; }

    /// <summary>What holds the sale's button on the menu.</summary>
    public required Node _Group { get; init; }

    public required UIFlashSaleBtn _UIActivateBtn { get; init; }

    /// <summary>The sale keeps its own button, whatever season runs.</summary>
    public bool _SeperateUI { get; init; } = true;

    /// <summary>The sale chosen after the last level; -1 until one is.</summary>
    public int _CurrentFlashSaleID { get; private set; } = -1;

    static DataController Data => DataController.Instance;

    /// <summary>The group of a sale id: 1 to 4.</summary>
    public static int GroupOf(int saleId) => saleId switch
    {
        ItemIds.ExtraSeconds or ItemIds.DoubleCoin => 2,
        ItemIds.SecondChance or ItemIds.InstantCook => 3,
        ItemIds.AutoServe => 4,
        _ => 1,
    };

    /// <summary>0 below spending rank 2, 1 at rank 2, 2 above.</summary>
    public static int GetSalePackIndex() => Data.Rank switch
    {
        < 2 => 0,
        2 => 1,
        _ => 2,
    };

    /// <summary>Whether the sale may pop up after the level just finished; a yes chooses the sale and stores it.</summary>
    public bool CanShowFlashSale()
    {
        if (!Data._AutoShowFlashSale || !Data.CheckActivatedFlashSale() || Data.GetLevelState(FirstRestaurant, FirstLevel) <= 0)
            return false;
        if (LevelDataController.Instance.playedLevelData is not { } played)
            return false;
        if (played.result != 1 && played.loseType != 0)
        {
            Choose(played.loseType);
            return true;
        }
        IEnumerable<int> candidates = played.result == 1 && played.UsedBoosterList.Count > 0 ? played.UsedBoosterList : Data.GetAllItemIds();
        Choose(GetIdOfSmallestQuantity(candidates));
        return true;
    }

    /// <summary>The id that the player holds least of; among equal stocks the later one wins.</summary>
    public static int GetIdOfSmallestQuantity(IEnumerable<int> itemList)
    {
        var (best, least) = (-1, int.MaxValue);
        foreach (var id in itemList)
        {
            var quantity = Data.GetItemQuantity(id);
            if (quantity <= least)
                (best, least) = (id, quantity);
        }
        return best;
    }

    /// <summary>The popup of the chosen sale, or of the stored one before any was chosen in this menu.</summary>
    public Node? DisplayFlashSale() => DisplayFlashSale(_CurrentFlashSaleID >= 0 ? _CurrentFlashSaleID : Data.GetFlashSaleId());

    /// <summary>
    /// Opens the sale's popup at the price level of today's spending rank. Any opening spends the run's pop-up. While a sale's
    /// popup is up or still on its way, a second tap or the arrival's own turn goes on with that one.
    /// </summary>
    public Node? DisplayFlashSale(int itemId)
    {
        Data._AutoShowFlashSale = false;
        if (!_UIActivateBtn.Node.Active || !_Group.Active)
            ShowFlashSaleButton();
        if (MainMenuController.Current is not { } menu)
            return null;
        return menu.FindPlaced<FlashSalePanelController>() is { IsClosing: false } open ? open.Node : menu.Open(Template(itemId));
    }

    /// <summary>The template for a sale id at the present price level.</summary>
    public PopupTemplate Template(int saleId) => (GroupOf(saleId) switch
    {
        2 => FS_02,
        3 => FS_03,
        4 => FS_04,
        _ => FS_01,
    })[GetSalePackIndex()];

    /// <summary>The sale button's tap: the sale stored after the last level.</summary>
    public Node? ShowFlashSaleOnButton() => DisplayFlashSale(Data.GetFlashSaleId());

    public void ShowFlashSaleButton()
    {
        _Group.SetActive(true);
        _UIActivateBtn.Node.SetActive(true);
    }

    /// <summary>While a season shows its corner and the sale has no button of its own, the group stays and only the button goes.</summary>
    public void HideFlashSaleButton()
    {
        if (_SeperateUI || Data.CheckHalloweenDateExpired())
            _Group.SetActive(false);
        else
            _UIActivateBtn.Node.SetActive(false);
    }

    void Choose(int saleId)
    {
        _CurrentFlashSaleID = saleId;
        Data.SaveFlashSaleId(saleId);
    }

    /// <summary>The twelve sales with their grants, for the content check; each popup shows one.</summary>
    public static IOfferFamily Family { get; } = new FlashFamily();

    sealed class FlashFamily : IOfferFamily
    {
        public string Name => "flash sale";

        public IElement OnMenu(MenuHud hud) => FlashSaleViews.Button(hud);

        public IEnumerable<OfferSale> Sales =>
            FlashSalePacks.All.Select(pack =>
                new OfferSale(Products.IdPrefix + pack.NamePack, pack.Grant) { Record = () => FlashSalePanelController.Record(Products.IdPrefix + pack.NamePack) });

        public IEnumerable<IReadOnlyList<string>> Screens => FlashSalePacks.All.Select(pack => (IReadOnlyList<string>)[Products.IdPrefix + pack.NamePack]);
    }
}
