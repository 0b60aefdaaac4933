namespace Tastelune.Game.Shop;

/// <summary>A cell that sells a product for money. What was paid for is granted first, whatever becomes of the effects.</summary>
public abstract class PaidCell(ShopProduct product) : Component
{
    protected const int RubyProps = 5;

    public ShopProduct Product => product;

    /// <summary>The purchase table has the last word.</summary>
    public int rubyAmount { get; } =
        Data.dataPurchase.dataPurchase.Find(row => row.nameProduct == product.Name)?.rubyProduct ?? product.Rubies;

    protected static DataController Data => DataController.Instance;

    protected virtual string Source => "buy_IAP";

    protected Vector2 Place => Node.WorldPosition;

    public void OnClickBuy()
    {
        Data.Ruby += rubyAmount;
        foreach (var (id, amount) in product.Items.Where(item => item.Amount > 0))
            Data.AddItem(id, amount);
        if (product.EnergyMinutes > 0)
        {
            Data.AddUnlimitedEnergy(product.EnergyMinutes);
            MainMenuController.Current?.EnergyController.PlayUnlimitedEnergyEffect(this);
        }
        Data.SaveData(true);
        APIController.Instance.LogEventEarnRuby(rubyAmount, Source);
        if (IsRunning)
            PlayEffects();
    }

    protected abstract void PlayEffects();

    /// <param name="counter">A counter that holds the bought rubies back until their props land, a share with each.</param>
    protected void ThrowRubies(Node target, PropFlight flight, LandingRubies? counter = null)
    {
        var shares = new Queue<int>(rubyAmount > 0 ? MainMenuController.Packs(rubyAmount, RubyProps) : []);
        counter?.Expect(rubyAmount);
        flight.Throw(rubyAmount > 0 ? Enumerable.Repeat(CommonIconManager._IconRuby, RubyProps) : [], Place, target,
            () => counter?.Land(shares.Count > 0 ? shares.Dequeue() : 0));
    }

    protected void ThrowItems(int count, Node target, PropFlight flight) => flight.Throw(
        Enumerable.Range(0, product.Items.Count > 0 ? count : 0)
            .Select(prop => CommonIconManager.GetIcon(product.Items[prop % product.Items.Count].Id)),
        Place, target);
}

public sealed class ShopRubyBtnController(ShopProduct product) : PaidCell(product)
{
    protected override void PlayEffects()
    {
        var (icon, counter) = (ShopController.Instance.rubyIcon, ShopController.Instance.rubyCounter);
        counter.Expect(rubyAmount);
        foreach (var share in MainMenuController.Packs(rubyAmount, RubyProps))
        {
            FlyingProps.Scatter(MainMenuController.Instance.overlayCanvas, CommonIconManager._IconRuby, Place, FlyingProps.Wide, icon, () =>
            {
                PropFlight.Pop(icon);
                counter.Land(share);
            });
        }
    }
}

public sealed class ShopPackController(ShopProduct product) : PaidCell(product)
{
    const int ItemProps = 10;

    protected override void PlayEffects()
    {
        ThrowRubies(ShopController.Instance.rubyIcon, PropFlight.InShop, ShopController.Instance.rubyCounter);
        ThrowItems(ItemProps, ShopController.Instance.itemIcon, PropFlight.InShop);
    }
}

/// <summary>For the panels of a level, whose ruby labels follow the balance by themselves.</summary>
public sealed class ShopRubyInGameBtnController(ShopProduct product, Node rubyIcon) : PaidCell(product)
{
    protected override string Source => "buy_iap";

    protected override void PlayEffects() => ThrowRubies(rubyIcon, PropFlight.InLevel);
}

public sealed class ShopPackIngameBtnController(ShopProduct product, Node packIcon) : PaidCell(product)
{
    const int ItemProps = 5;

    protected override void PlayEffects()
    {
        ThrowRubies(packIcon, PropFlight.InLevel);
        ThrowItems(ItemProps, packIcon, PropFlight.InLevel);
    }
}

/// <summary>
/// The shop's rubies. They follow the balance, less what is still on its way: bought rubies are counted in as their props
/// land, so that they are seen to arrive rather than to appear.
/// </summary>
public sealed class LandingRubies(Label label) : Component
{
    int onTheWay;

    /// <summary>Rubies already in the balance that are not to show until they land.</summary>
    public void Expect(int rubies)
    {
        onTheWay += Math.Max(rubies, 0);
        Show();
    }

    public void Land(int rubies)
    {
        onTheWay = Math.Max(onTheWay - rubies, 0);
        Show();
        label.Node.Pulse(0.1f);
    }

    void Show() => label.SetNumber(DataController.Instance.Ruby - onTheWay);

    protected override void OnEnable()
    {
        Show();
        DataController.Instance.onDataChange += Show;
    }

    // Props that never landed, with the shop closed under them, owe the label nothing.
    protected override void OnDisable()
    {
        DataController.Instance.onDataChange -= Show;
        onTheWay = 0;
    }
}
