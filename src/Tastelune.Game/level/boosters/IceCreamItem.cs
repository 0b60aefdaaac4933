namespace Tastelune.Game.Level;

/// <summary>The ice cream: it goes by itself to a customer who has lost half of their patience, and refills it.</summary>
public sealed class IceCreamItem : Component
{
    const float FlightSeconds = 0.5f;
    const float RefillSeconds = 0.25f;
    const float HandHeight = 1.5f * Canvas.Unit;

    public required StockBadge stock { get; init; }

    /// <summary>A lesson holds the ice cream back until it has explained it.</summary>
    public bool isTut { get; set; }

    static DataController Data => DataController.Instance;
    static int Quantity => Data.GetItemQuantity(ItemIds.IceCream);

    /// <summary>Spends an ice cream on the customer if there is one to spend.</summary>
    public bool CanUseIceCreamToCustomer(CustomerController customer)
    {
        if (isTut || Quantity <= 0 || !Data.IsItemUnlocked(ItemIds.IceCream))
            return false;
        Data.UseItem(ItemIds.IceCream, 1);
        Run(DoIceCreamEffect(customer));
        GameController.Instance.ReportTool(ItemIds.IceCream);
        return true;
    }

    protected override void Start() => Node.SetActive(Data.IsItemUnlocked(ItemIds.IceCream));

    protected override void Update() => stock.Show(Quantity);

    IEnumerator<Wait> DoIceCreamEffect(CustomerController customer)
    {
        stock.SetActive(false);
        AudioController.Instance.PlaySfx("sfx/whoosh");
        var cone = GameController.Instance.canvasWorld.Add(Icon(CommonIconManager._IconIceCream, 130).With(Motion.Sparkles(120, 120)));
        cone.Node.WorldPosition = Node.WorldPosition;
        cone.MoveToWorld(customer.Node.WorldPosition + new Vector2(0, HandHeight), FlightSeconds).Then(cone.Node.Destroy);

        yield return Wait.RealSeconds(RefillSeconds);
        customer.OnIceCreamActive();
        stock.SetActive(true);
    }
}
