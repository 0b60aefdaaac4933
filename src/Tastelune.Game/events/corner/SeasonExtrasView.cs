namespace Tastelune.Game.Events;

/// <summary>
/// The winter's own buttons, in a second row under the season corner: the tree pass and its offer, the socks-and-trees
/// event and its offer, and the New Year pack, each with its countdown. Each feature brings its button and the
/// controller that shows it; the row closes up around those that are hidden.
/// </summary>
public static class SeasonExtrasView
{
    /// <summary>The corner with the winter's row hung beneath it.</summary>
    public static IElement Build(IElement corner, params IEnumerable<IElement> buttons) => corner.With(
        Row(6, buttons).Named("SeasonExtras").Pivoted(Edge.Top).And(new Fit()).At(Edge.Bottom, 0, -Fit.Gap(Fit.Largest)));

    /// <summary>A button of the row, as the corner's look: picture, title and countdown. It starts hidden.</summary>
    public static SeasonCornerButton Button(string name, string picture, string titleKey, Tone tone) =>
        SeasonCornerView.CornerButton(name, picture, titleKey, tone).Hidden();

    /// <summary>
    /// Sizes the row to the room between the corner's time pills and the higher of two lines: the window's middle, where a
    /// tap must reach the map, and the top of the restaurants' signs, which a wide window's raised map brings up to 20 above
    /// it. A wide window leaves the row smaller than the corner's; a tall one lets it grow to the corner's own size.
    /// The row hangs from the corner's bottom edge rather than at a height of its own, so it follows the corner.
    /// </summary>
    sealed class Fit : Component
    {
        /// <summary>The corner's own size.</summary>
        public const float Largest = 1;

        /// <summary>Where the corner's bottom edge lies below the window's top: its top, then the height of its buttons.</summary>
        const float CornerBottom = 185 + 166;

        /// <summary>
        /// How high the row reaches above and below its own rectangle: its round faces rise 44 over the top of their buttons
        /// and its time pills hang 17 below their bottom, at full size.
        /// </summary>
        const float Rise = 44, Hang = 17;

        /// <summary>The corner's buttons are 166 tall.</summary>
        const float Height = 166;

        /// <summary>The corner's time pills hang 17 below its bottom edge; then a little air above the row and below it.</summary>
        const float PillHang = 17, Air = 4;

        /// <summary>The restaurants' signs stand 40 below the middle of the map, before a short window raises it.</summary>
        const float SignBelowMiddle = 40;

        float scale = float.NaN;

        /// <summary>From the corner's bottom edge to the top of the row's rectangle, at this size.</summary>
        public static float Gap(float scale) => PillHang + Air + Rise * scale;

        protected override void Awake() => Size();

        protected override void Update() => Size();

        void Size()
        {
            var lowest = Canvas.Size.Y / 2 + MathF.Min(0, SignBelowMiddle - MapLift.Lift) - 2 * Air;
            var wanted = Math.Clamp((lowest - CornerBottom - PillHang - Air) / (Rise + Height + Hang), 0.5f, Largest);
            if (wanted == scale)
                return;
            scale = wanted;
            (Node.Scale, Node.Y) = (new Vector2(scale), -Gap(scale));
        }
    }
}
