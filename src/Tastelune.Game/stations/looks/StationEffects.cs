/*
 * Adds a short-lived group of particles to a station's node, with a rising badge for the boosters,
 * and has it destroyed after a fixed time, so callers keep nothing and clean up nothing. Samples
 * builds the same elements without a station.
 */
namespace Tastelune.Game.Stations;

/// <summary>The bursts that boosters and upgrades set off over a station.</summary>
static class StationEffects
{
    const float BoosterSeconds = 2;
    /// <summary>
    /// Just longer than the longest life of a star, 0.95 seconds, so the burst can play out.
    /// </summary>
    const float UpgradeSeconds = 1;

    static readonly ParticleStyle Stars = new("fx/star")
    {
        Burst = 16,
        Life = (0.6f, 0.95f),
        Size = (26, 50),
        Speed = (260, 560),
        Spin = (-300, 300),
        Drag = 3.5f,
        Colors = [Color.White, Palette.Gold],
    };

    static readonly ParticleStyle Ring = new("fx/ring") { Burst = 1, Life = 0.5f, Size = 110, Growth = 3, Colors = [Palette.Gold] };

    /// <summary>
    /// Takes its life, spin and drag from Stars, which must stay above it, since static fields are
    /// initialised in the order they are written.
    /// </summary>
    static readonly ParticleStyle Sparks = Stars with
    {
        Burst = 10,
        Size = (20, 36),
        Speed = (180, 380),
        Colors = [Color.White, Palette.Violet],
    };

    /// <summary>
    /// The clamp keeps the burst within the station's rectangle, however far out the offset points.
    /// </summary>
    public static void InstantCook(Node station, Vector2 offset) =>
        Booster(station, "icons/instant-cook", Vector2.Clamp(offset, station.Rect.Min, station.Rect.Max));

    public static void AutoServe(Node station) => Booster(station, "icons/auto-serve", Vector2.Zero);

    public static void Upgrade(Node station) =>
        station.Add(Group("UpgradeEffect", new Particles(Ring), new Particles(Stars)).Ordered(Layers.Props)).Destroy(UpgradeSeconds);

    /// <summary>For loading ahead.</summary>
    public static IEnumerable<IElement> Samples() =>
        [new Particles(Ring), new Particles(Stars), Badge("icons/instant-cook"), Badge("icons/auto-serve")];

    static Image Badge(string icon) => Icon(icon, 84);

    static void Booster(Node station, string icon, Vector2 offset)
    {
        var badge = Badge(icon).Faded(0);
        station.Add(Group("BoosterEffect", new Particles(Sparks), badge).At(offset).Ordered(Layers.Props)).Destroy(BoosterSeconds);
        badge.Animate(0.9f, t => badge.At(0, 70 * Ease.OutCubic(t)).Faded(1 - Ease.Between(t, 0.6f, 1)));
    }
}
