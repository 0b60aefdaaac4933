using System.Runtime.InteropServices;

namespace Tastelune.Engine;

/// <summary>A number drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => float.Lerp(Min, Max, Runtime.Current.CosmeticRandom.NextSingle());
}

/// <summary>What a kind of particles looks like and how it moves, in canvas pixels, seconds and degrees.</summary>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>So many at once, each time the emitter is switched on.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 32;

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float Growth { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Anticlockwise from the right; 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Spin { get; init; }
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public bool UsesRealTime { get; init; }
}

/// <summary>Emits particles from anywhere in its node's rectangle. They move with the node.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    readonly List<Particle> particles = [];
    readonly Picture? picture = Art.Find(style.Picture);
    float owed;

    /// <summary>While false no new ones come, and those in flight live out their time.</summary>
    public bool Emits { get; set; } = true;

    public void Emit(int count)
    {
        // Nothing depends on particles, so a game that is not drawn spares itself the work.
        for (var i = 0; i < count && Runtime.Current.Renderer is not null; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Draw()));
            var spin = style.Spin.Draw();
            particles.Add(new Particle
            {
                Position = Node.Rect.PointAt(new Vector2(new Spread(0, 1).Draw(), new Spread(0, 1).Draw())),
                Velocity = new Vector2(cos, sin) * style.Speed.Draw(),
                Life = style.Life.Draw(),
                Size = style.Size.Draw(),
                Spin = spin,
                Tilt = spin == 0 ? 0 : new Spread(0, 360).Draw(),
                Color = style.Colors[Runtime.Current.CosmeticRandom.Next(style.Colors.Count)],
            });
        }
    }

    protected override void OnEnable()
    {
        particles.Clear();
        Emit(style.Burst);
    }

    protected internal override void Update()
    {
        var seconds = style.UsesRealTime ? MathF.Min(Time.RealDelta, 0.1f) : Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-style.Drag * seconds) - Vector2.UnitY * style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        owed += Emits ? style.PerSecond * seconds : 0;
        Emit((int)owed);
        owed %= 1;
    }

    internal override void Prepare(PictureLoad load)
    {
        if (picture is not null)
            load.Add(new SpriteKey(picture), ZoomFor(picture));
    }

    internal override void Draw(Painter painter)
    {
        if (picture is null || particles.Count == 0 || painter.Sprites.Get(new SpriteKey(picture)).At(ZoomFor(picture)) is not { } sprite)
            return;
        var world = painter.World;
        var area = Rect.Around(Vector2.Zero, picture.Size / picture.Size.X);
        foreach (var particle in particles)
        {
            var t = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, style.Growth, t);
            var fade = Ease.Between(t, 0, 0.1f) * (1 - Ease.Between(t, 0.55f, 1));
            painter.World = Node.Compose(particle.Position, particle.Tilt + particle.Spin * particle.Age, new Vector2(size)) * world;
            painter.Quad(sprite.Texture, area, Painter.Whole, particle.Color * Color.WithAlpha(Color.A * fade));
        }
    }

    float ZoomFor(Picture shown) => SnapZoom(style.Size.Max * MathF.Max(style.Growth, 1) / shown.Size.X);

    record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Life, float Size, float Tilt, float Spin, Color Color);
}
