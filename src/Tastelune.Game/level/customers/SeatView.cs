/*
 * Builds a seat and its order bubble, and fixes the measurements by which SeatController resizes
 * the bubble as the number of dishes changes. The bubble starts hidden, and the two animator
 * states scale it up and down.
 */
namespace Tastelune.Game.Level;

static class SeatView
{
    const float BubbleWidth = 184;
    const float SlotStep = 56;
    const float DishX = -16;

    /// <summary>
    /// The resting place at full scale. Inflate shifts the bubble right by 92 * (1 - scale), so at
    /// half scale it is 46 further right and its right edge stays at -116.
    /// </summary>
    static readonly Vector2 BubbleCenter = new(-208, 196);

    /// <summary>
    /// Each dish takes two slot steps, so one gives a height of 156 and three give 380. An empty
    /// order keeps the height of one.
    /// </summary>
    public static Vector2 BubbleSize(int dishes) => new(BubbleWidth, 44 + 2 * SlotStep * Math.Max(dishes, 1));

    public static SeatController Build()
    {
        var bubble = new Image("kitchens/shared/order-bubble").Named("Order").At(BubbleCenter).Node;
        bubble.Size = BubbleSize(1);
        // The slots lie at heights 116, 60, 4, -52 and -108, so two dishes, in slots 1 and 3,
        // stand 112 apart around the middle.
        var seat = new SeatController
        {
            productsPos = [.. Enumerable.Range(0, 5).Select(slot => new Node("Slot").At(DishX, 4 + (2 - slot) * SlotStep))],
            orderBoard = bubble,
            heartIcon = Icon("icons/heart", 58).Named("Heart").At(Edge.TopRight, 2, -26).Breathing(0.08f, 0.9f).Node,
            tickIcon = Tick(),
            frontBar = new Image("kitchens/shared/patience-green") { FillFrom = FillFrom.Bottom },
            frontBars = ["kitchens/shared/patience-green", "kitchens/shared/patience-gold", "kitchens/shared/patience-red"],
            orderAnimator = new Animator { UsesGameTime = true }
                .State(SeatController.Appear, 0.3f, t => Inflate(Ease.OutBack(t)))
                .State(SeatController.Disappear, 0.25f, t => Inflate(1 - Ease.InBack(t))),
        };
        bubble.With(
                new Image("kitchens/shared/order-tail").At(Edge.Right, 5, -18),
                new Image("kitchens/shared/patience-back").Stretched((BubbleWidth - 28) / 2, 20).At(60, 3).With(seat.frontBar.Stretched()))
            .With(seat.productsPos).With(seat.tickIcon, seat.heartIcon).Hidden();
        return seat.And(seat.orderAnimator).With(bubble, new Preloader([.. seat.frontBars.Select(bar => new Image(bar))]));

        // It grows out of its tail.
        void Inflate(float scale) => bubble.Scaled(scale).At(BubbleCenter + new Vector2(BubbleWidth / 2 * (1 - scale), 0));
    }

    static Node Tick()
    {
        var tick = Icon("icons/tick", 104).Named("Tick").At(DishX, 4);
        return tick.And(new Animator { Initial = SeatController.Appear }
            .State(SeatController.Appear, 0.25f, t => tick.Scaled(Ease.OutBack(t)))).Node;
    }
}
