namespace Tastelune.Game.Shop;

/// <summary>
/// What one purchase of an offer hands over, and the one way it is handed over: first the record, then the currencies,
/// energy and items with their flights and logs, then the day's spending, the save and the purchase log. Every offer
/// states its grant as one of these, and the content check holds it against the product's row of the store's table.
/// </summary>
public sealed record OfferGrant
{
    /// <summary>The row of the purchase table whose rubies the pack gives; none for a pack without rubies of its own.</summary>
    public string? PurchaseRow { get; init; }

    public int Gold { get; init; }

    public int EnergyMinutes { get; init; }

    /// <summary>Added to the stock, each flying its icon to the shop button.</summary>
    public IReadOnlyList<(int Id, int Amount)> Items { get; init; } = [];

    /// <summary>The money added to the day's spending, which may raise the spending rank; none for packs that leave it.</summary>
    public float? IapDaily { get; init; }

    /// <summary>Whether the save goes to the cloud too.</summary>
    public bool Upload { get; init; } = true;

    /// <summary>The rubies of <see cref="PurchaseRow"/>, 0 without a row.</summary>
    public int Rubies => PurchaseRow is null ? 0 : RubiesOf(PurchaseRow);

    public static int RubiesOf(string namePack) =>
        DataController.Instance.dataPurchase.dataPurchase.Find(row => row.nameProduct == namePack)?.rubyProduct ?? 0;

    /// <summary>One of every item the game has, as the starter pack gives.</summary>
    public static IReadOnlyList<(int Id, int Amount)> OneOfEach => [.. DataController.Instance.GetAllItemIds().Select(id => (id, 1))];

    /// <summary>
    /// Hands it over for <paramref name="productId"/>, the flights starting from <paramref name="from"/>. Everything is
    /// granted and saved before anything moves, so the effects may be cut short without loss. Without a place to start
    /// from, as at start-up, nothing flies.
    /// </summary>
    public void Pay(string productId, IElement? from, Action? record = null)
    {
        var data = DataController.Instance;
        var api = APIController.Instance;
        var menu = from is null ? null : MainMenuController.Current;
        var place = from?.Node.WorldPosition ?? Vector2.Zero;
        record?.Invoke();
        var rubies = Rubies;
        if (rubies > 0)
        {
            data.Ruby += rubies;
            menu?.IncreaseGem(place, menu.targetRuby, rubies);
            api.LogEventEarnRuby(rubies, Source);
        }
        if (Gold > 0)
        {
            data.Gold += Gold;
            menu?.IncreaseCoin(place, menu.targetCoin, Gold);
            api.LogEventEarnGold(Gold, Source);
        }
        if (EnergyMinutes > 0)
        {
            menu?.EnergyController.StopAllRoutines();
            data.AddUnlimitedEnergy(EnergyMinutes);
            if (from is not null)
                menu?.EnergyController.PlayUnlimitedEnergyEffect(from);
        }
        foreach (var (id, amount) in Items.Where(item => item.Amount > 0))
            data.AddItem(id, amount);
        if (menu is not null)
            OfferFlights.Items(menu, place, Items);
        if (IapDaily is { } spent)
            data.AddIapDaily(spent);
        data.SaveData(Upload);
        api.PostPurchaseLog(productId);
    }

    /// <summary>
    /// Grants a pack's rewards, each flying from its own point: unlimited minutes stop the energy routines and play their
    /// effect there, rubies and gold fly to their counters, items to the shop button. A paid pack logs its rubies and gold
    /// as bought. The caller saves.
    /// </summary>
    public static void Grant(IEnumerable<(VodavovReward Reward, IElement From)> rewards, bool paid)
    {
        var data = DataController.Instance;
        var api = APIController.Instance;
        var menu = MainMenuController.Current;
        foreach (var (reward, from) in rewards.Where(row => row.Reward.Quantity > 0))
        {
            var place = from.Node.WorldPosition;
            switch (reward.ItemID)
            {
                case ItemIds.UnlimitedEnergyMinutes:
                    menu?.EnergyController.StopAllRoutines();
                    data.AddUnlimitedEnergy(reward.Quantity);
                    menu?.EnergyController.PlayUnlimitedEnergyEffect(from);
                    break;
                case ItemIds.Ruby:
                    data.Ruby += reward.Quantity;
                    menu?.IncreaseGem(place, menu.targetRuby, reward.Quantity);
                    if (paid)
                        api.LogEventEarnRuby(reward.Quantity, Source);
                    break;
                case ItemIds.Gold:
                    data.Gold += reward.Quantity;
                    menu?.IncreaseCoin(place, menu.targetCoin, reward.Quantity);
                    if (paid)
                        api.LogEventEarnGold(reward.Quantity, Source);
                    break;
                default:
                    data.AddItem(reward.ItemID, reward.Quantity);
                    if (menu is not null)
                        OfferFlights.Items(menu, place, [(reward.ItemID, reward.Quantity)]);
                    break;
            }
        }
    }

    const string Source = "buy_IAP";
}

/// <summary>The flights of granted items: each scatters about where it was bought, then makes for the shop button.</summary>
public static class OfferFlights
{
    const float ScatterSeconds = 0.5f;
    const float FlightSeconds = 0.5f;
    const float StepSeconds = 0.06f;
    const int MostProps = 24;

    public static void Items(MainMenuController menu, Vector2 from, IEnumerable<(int Id, int Amount)> items)
    {
        var pictures = items.SelectMany(item => Enumerable.Repeat(CommonIconManager.GetIcon(item.Id), Math.Max(item.Amount, 0))).Take(MostProps);
        foreach (var (index, picture) in pictures.Index())
        {
            var prop = FlyingProps.Create(menu.overlayCanvas, picture, from);
            var seconds = ScatterSeconds + StepSeconds * index;
            prop.MoveToWorld(FlyingProps.Near(from, FlyingProps.Wide), seconds).Eased(Ease.OutQuint).Then(() =>
                prop.MoveToWorld(menu.Hud.shopIcon.WorldPosition, FlightSeconds + StepSeconds * index).Eased(Ease.InQuad)
                    .Then(() => AudioController.Instance.PlaySfx(MainMenuController.CoinIncreaseAudio)).Then(prop.Node.Destroy));
        }
    }
}
