namespace Tastelune.Game.Level;

static class CustomerView
{
    /// <summary>A customer's origin lies on the counter's far edge, which hides them from the waist down.</summary>
    const float FigureY = 170;

    public static CustomerController Build(CustomerKind kind)
    {
        var figure = Figure(kind);
        var customer = new CustomerController
        {
            customerId = kind.customerId,
            animationController = new CustomerAnimationController(figure, kind.Idle),
            puddingEffect = Group("Pudding",
                new Image("fx/glow") { Color = Palette.Gold }.Sized(170),
                Icon("icons/pudding", 84).Swaying(8, 1.6f),
                Motion.Sparkles(200, 110).At(-50, 0)).At(84, 335).Bobbing(6).Hidden(),
        };
        return customer.Named(kind.Name).And(customer.animationController).With(figure.At(0, FigureY), customer.puddingEffect);
    }

    /// <summary>Those who may come in, for loading ahead.</summary>
    public static IEnumerable<IElement> Samples() => [.. CustomerKind.All.Where(kind => kind.HasUnlock).Select(Figure)];

    static Rig Figure(CustomerKind kind) => new(kind.Art) { Skin = CustomerAnimationController.SeasonalSkin };
}
