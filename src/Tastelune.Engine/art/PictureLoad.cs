namespace Tastelune.Engine;

/// <summary>Pictures being rasterised ahead of their use.</summary>
public sealed class PictureLoad
{
    readonly SpriteCache? sprites;
    readonly List<Task> jobs = [];

    internal PictureLoad(SpriteCache? sprites) => this.sprites = sprites;

    /// <summary>From 0 to 1. Screenshots need runs to be repeatable, so for them a load never takes frames.</summary>
    public float Progress => jobs.Count == 0 || sprites!.Waits ? 1 : (float)jobs.Count(job => job.IsCompleted) / jobs.Count;

    internal bool IsWanted => sprites is not null;

    internal void Add(SpriteKey key, float zoom) => jobs.Add(sprites!.Get(key).Request(zoom));
}

/// <summary>Has its scene load pictures that only appear later, such as dishes and customers. Draws nothing.</summary>
public sealed class Preloader(IEnumerable<IElement> samples) : Graphic
{
    internal override void Prepare(PictureLoad load)
    {
        foreach (var graphic in samples.SelectMany(sample => sample.Node.FindAll<Graphic>(includeInactive: true)))
            graphic.Prepare(load);
    }

    internal override void Draw(Painter painter) { }
}
