/*
 * Builds the nodes for the flying coin, heart and dish, each with a short growing animation, for
 * PropFactory to spawn and the level's preloader to sample.
 */
namespace Tastelune.Game.Level;

static class PropView
{
    const string Pop = "Pop";

    public static CoinPropController Coin()
    {
        // The controller and the node tree share these two elements, so what Show writes is what
        // appears.
        var coin = new CoinPropController { doubleCoinSprite = Icon("icons/coin", 84), valueText = Blank(Styles.Prize.Sized(44)) };
        return Popping(coin).With(coin.doubleCoinSprite, coin.valueText.Pivoted(Edge.Left).At(44, 0));
    }

    public static HeartPropController Heart() => Popping(new HeartPropController()).With(Icon("icons/heart", 84));

    public static DishPropController Dish() => Popping(new DishPropController()).With(Icon("icons/dish", 84));

    public static IEnumerable<IElement> Samples() => [Coin(), Heart(), Dish(), Icon("icons/double-coin", 84)];

    static T Popping<T>(T prop) where T : PropController =>
        prop.And(new Animator { Initial = Pop }.State(Pop, 0.2f, t => prop.Scaled(float.Lerp(0.3f, 1, Ease.OutBack(t)))));
}
