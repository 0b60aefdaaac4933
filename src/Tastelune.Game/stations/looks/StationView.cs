/*
 * Builds the node tree of a station: the pictures go into its Body, while its size and tap area
 * belong to the station itself. Plate builds on Still, and Machine puts together a rig, the place
 * of the food, and an overlay of clock, fumes and shield that other components switch on later.
 * The stand methods measure stations that are already placed, so they come after sizing and
 * positioning.
 */
namespace Tastelune.Game.Stations;

/// <summary>Gives each kind of station its pictures and its tap area.</summary>
static class StationView
{
    const string Stand = "kitchens/shared/stand";

    static readonly ParticleStyle Steam = new("fx/steam")
    {
        PerSecond = 2.5f,
        Life = (0.9f, 1.4f),
        Size = (26, 40),
        Growth = 1.6f,
        Speed = (40, 70),
        Direction = (80, 100),
        Colors = [Color.White.WithAlpha(0.8f)],
    };

    static readonly ParticleStyle Smoke = new("fx/puff")
    {
        PerSecond = 8,
        Life = (1, 1.5f),
        Size = (36, 56),
        Growth = 2,
        Speed = (60, 110),
        Direction = (70, 110),
        Spin = (-40, 40),
        Colors = [Color.Hex("#3a3238d0"), Color.Hex("#5e5660c0")],
    };

    /// <summary>A tray or a dispenser.</summary>
    public static T Still<T>(T station, string art) where T : Station
    {
        var picture = new Image(art);
        station.Body.Add(picture.And(new StillLook(art, picture)));
        // The station takes on the picture's size, which Plate and StandUnder read afterwards.
        return station.Sized(picture.Node.Size.X, picture.Node.Size.Y).And(station.tapArea).With(station.Body);
    }

    public static T Plate<T>(T plate, string art, float foodScale) where T : Plate
    {
        Still(plate, art).Body.Add(plate.foodPos.At(Art.Mark(art, "food")).Scaled(foodScale));
        if (plate is YakitoriServePlateController skewers)
        {
            // The points lie inside foodPos, which is scaled, so dividing by foodScale keeps them
            // 13% of the plate's width apart. A plate 200 wide with a scale of 0.5 gets a step of
            // 52, which shows as 26.
            var step = 0.13f * plate.Node.Size.X / foodScale;
            // The third point is the middle one: five points would run from -2 to 2 steps.
            plate.foodPos.With(skewers.spawnPosition.Select((point, i) => point.At((i - 2) * step, 0)));
        }
        return plate;
    }

    /// <param name="springy">The whole machine squashes and stretches at each change.</param>
    public static T Machine<T>(T machine, string art, float foodScale, bool springy = false) where T : TimedMachine
    {
        var rig = new Rig(art);
        var steam = new Particles(Steam) { Emits = false }.Sized(50, 10).At(MarkOrCentre(art, "steam"));
        var smoke = new Particles(Smoke) { Emits = false }.Sized(60, 10).At(steam.Node.Position);
        var clockPlace = MarkOrCentre(art, "clock");
        // The shield mirrors the clock across the machine's middle, so a clock at (40, 90) puts it
        // at (-40, 90).
        var shield = Icon("icons/anti-burn", 64).Named("AntiBurn").At(-clockPlace.X, clockPlace.Y).Breathing().Hidden();

        if (machine is FrenchFriedMachine fryer)
        {
            // Levels count from 1, so the entry for a level sits at that level minus one.
            fryer.levelMachine = [.. Enumerable.Range(1, GameData.MaxLevel)
                .Select(level => new LevelMachine($"{art}@{level}", $"{art}@{level}#body"))];
            machine.Body.Add(fryer.spriteRendererMachine);
        }
        machine.Body.With(
            rig.And(springy ? Springy(art, rig) : new MachineAnimationController(art, rig)),
            machine.foodPos.At(MarkOrCentre(art, "food")).Scaled(foodScale),
            Group("Overlay", steam, smoke, shield, Clock().At(clockPlace)).Ordered(Layers.Props - 1));
        return machine.Sized(rig.Node.Size.X, rig.Node.Size.Y).And(machine.tapArea)
            .And(new MachineFumes(machine, steam, smoke, shield.Node)).With(machine.Body);
    }

    /// <summary>The ghost of a station that the player has yet to buy.</summary>
    public static Node Lock(Station station) => Group("Lock",
            new Image(station.Node.Find<StationLook>(includeInactive: true)!.Art) { Grey = true }.Faded(0.35f),
            Icon("icons/lock", 64))
        .At(station.Node.Position).Scaled(station.Node.Scale.X).Hidden();

    /// <summary>A board under some stations, as large as they are together.</summary>
    public static Image StandUnder(IEnumerable<Station> stations)
    {
        // Needs at least one station, because Aggregate and Max both throw on an empty sequence.
        var area = stations.Select(station => station.Node.WorldRect)
            .Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        // The board reaches only 15% of a station's height above its Y, so the station stands out
        // over it: at Y 100 and 200 high, the top is 130.
        var top = stations.Max(station => station.Node.Y + 0.15f * station.Node.Size.Y);
        area = new Rect(area.Min.X - 6, area.Min.Y - 8, area.Max.X + 6, top);
        return new Image(Stand).Sized(area.Width, area.Height).At(area.Center);
    }

    public static PlateSpriteController LevelledStandUnder(IReadOnlyList<Station> stations, int machineId)
    {
        // The plain stand shows until the controller starts, which then picks the picture for the
        // machine's level, such as kitchens/shared/stand@2 for level 2.
        var stand = StandUnder(stations);
        return stand.Node.Attach(new PlateSpriteController(machineId, stand, Stand));
    }

    /// <summary>
    /// Art that isn't found, or has no such mark, gives zero, the middle of the machine.
    /// </summary>
    static Vector2 MarkOrCentre(string art, string mark) => Art.Find(art)?.File.Marks.GetValueOrDefault(mark) ?? Vector2.Zero;

    static AnimatorAnimationController Springy(string art, Rig rig)
    {
        var animator = rig.Node.Attach(new Animator { UsesGameTime = true });
        // These names must match the clips passed to PlayAnimation, since
        // AnimatorAnimationController skips the squash for a clip that the animator lacks.
        foreach (var clip in (string[])["idle", "lv1", "lv2", "lv3"])
        {
            animator.State(clip, 0.4f, t =>
            {
                // One and a half waves that die away: at t = 1/6 the rig is about 1.058 wide and
                // 0.942 high, and at t = 1 it is back to its own shape.
                var squash = 0.07f * MathF.Sin(t * 1.5f * MathF.Tau) * (1 - t);
                rig.Scaled(1 + squash, 1 - squash);
            });
        }
        return new AnimatorAnimationController(art, rig, animator);
    }

    static MachineClockController Clock()
    {
        // Both arrays follow the order of Cooking, Burning and NearlyBurned, because the
        // controller uses those constants as indexes into each.
        Image[] fills = [Dial("kitchens/shared/clock-green"), Dial("kitchens/shared/clock-red"), Dial("kitchens/shared/clock-red")];
        Node[] faces =
        [
            Face(fills[MachineClockController.Cooking]),
            Face(fills[MachineClockController.Burning], new Image("kitchens/shared/clock-done").Sized(32)),
            Face(fills[MachineClockController.NearlyBurned], new Image("kitchens/shared/clock-burn").Sized(38)).Breathing(0.14f, 0.4f),
        ];
        return new MachineClockController(faces, fills).Named("Clock").Scaled(1.1f).With(faces);

        static Image Dial(string picture) => new(picture) { FillFrom = FillFrom.Radial };

        // Faces start hidden, and ShowClock switches on the one it needs.
        static Node Face(params IElement[] layers) => Group("Face", [new Image("kitchens/shared/clock-back"), .. layers]).Hidden();
    }
}
