namespace Tastelune.Game.Events;

/// <summary>
/// A Christmas pack in the shop, large or small. Its grant is the shop cells' own; then it is marked bought, counted and
/// blurred, and its rubies and boosters fly in to its picture.
/// </summary>
public sealed class ChristmasSalePackController(ShopProduct product) : PaidCell(product)
{
    public const string ShopSource = "shop";

    const int RubyIcons = 5;
    const int ItemIcons = 10;
    const float Scatter = 200;
    const float ArrivedWithin = 17;
    const float Speed = 1;
    const float RemoveSeconds = 0.05f;

    public required Image packIcon { get; init; }
    public required Image background { get; init; }
    public required Node blur { get; init; }
    public required Button buyButton { get; init; }

    /// <summary>Large first, small second.</summary>
    public required IReadOnlyList<string> packIconSprites { get; init; }
    public required IReadOnlyList<string> backgroundSprites { get; init; }

    public bool IsLarge { get; private set; }

    public void SetupUI(bool isLagrePackage)
    {
        IsLarge = isLagrePackage;
        packIcon.Picture = packIconSprites[isLagrePackage ? 0 : 1];
        background.Picture = backgroundSprites[isLagrePackage ? 0 : 1];
    }

    /// <summary>The store has sold it.</summary>
    public void Buy()
    {
        OnClickBuy();
        BattlePassDataController.RecordChristmasPurchase(Product.Id);
        BattlePassDataController.LogChristmasPurchase(ShopSource, Product.Id);
        SetBlur(true);
    }

    public void SetBlur(bool isBlur) => ChristmasItemOfferController.Blur(blur, buyButton, isBlur);

    /// <summary>The point of the curve from <paramref name="p0"/> through <paramref name="p1"/> to <paramref name="p2"/> at t.</summary>
    public static Vector2 CalculateQuadraticBezierPoint(float t1, Vector2 p0, Vector2 p1, Vector2 p2)
    {
        var u = 1 - t1;
        return u * u * p0 + 2 * u * t1 * p1 + t1 * t1 * p2;
    }

    /// <summary>
    /// Flies an icon along a curve to the pack's picture. Its t stops at 1, the picture itself, so that a long frame
    /// cannot carry it past and leave it circling short of the 17 units that end its flight.
    /// </summary>
    public IEnumerator<Wait> IMove(Node element, Vector2 target, float speed)
    {
        var start = element.WorldPosition;
        var control = new Vector2(Rng.Range(-Scatter, 0) + (start.X + target.X) * 0.5f, (start.Y + target.Y) / 3);
        var t = 0f;
        while (Vector2.Distance(element.WorldPosition, target) > ArrivedWithin)
        {
            yield return Wait.Frame;
            t = Math.Min(t + Time.Delta * speed * 2, 1);
            element.WorldPosition = CalculateQuadraticBezierPoint(t, start, control, target);
        }
        yield return Wait.Seconds(RemoveSeconds);
        element.Destroy();
    }

    protected override void PlayEffects()
    {
        var pictures = Enumerable.Repeat(CommonIconManager._IconRuby, rubyAmount > 0 ? RubyIcons : 0)
            .Concat(Enumerable.Range(0, Product.Items.Count > 0 ? ItemIcons : 0).Select(icon => CommonIconManager.GetIcon(Product.Items[icon % Product.Items.Count].Id)));
        foreach (var picture in pictures)
            FlyIn(picture);
    }

    void FlyIn(string picture)
    {
        var target = packIcon.Node.WorldPosition;
        var icon = Icon(picture, 72).Named("FlyIn").Node;
        packIcon.Node.Add(icon);
        icon.Order = -1;
        icon.WorldPosition = Place + new Vector2(Rng.Range(-Scatter, 0), Rng.Range(-Scatter, 0));
        Run(IMove(icon, target, Speed));
    }
}

/// <summary>Shows its marks only while the Christmas content is on.</summary>
public sealed class NoelUIDetailController : Component
{
    public required IReadOnlyList<Node> sockIcon { get; init; }

    protected override void Start()
    {
        foreach (var sock in sockIcon)
            sock.SetActive(BattlePassDataController.IsNoel);
    }
}
