using System.Diagnostics;

namespace Tastelune.Engine;

/// <summary>The textures of all pictures in use, rasterised in the background at the sizes they are shown.</summary>
sealed class SpriteCache(IRenderDevice device, bool waits) : IDisposable
{
    const int SweepEveryFrames = 600;

    /// <summary>A frame waits this long in all for pictures it has nothing to show for; the rest appear a frame late.</summary>
    static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(8);

    /// <summary>Small pictures that nearly every screen uses.</summary>
    static readonly string[] KeptFolders = ["ui/", "icons/", "fx/"];

    readonly Dictionary<SpriteKey, Sprite> sprites = [];
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentExclusiveSchedulerPair workers = new(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, 4));
    TimeSpan patienceLeft;

    public IRenderDevice Device => device;
    public bool Waits => waits;
    public long Frame { get; private set; }

    public Sprite Get(SpriteKey key)
    {
        if (!sprites.TryGetValue(key, out var sprite))
            sprites[key] = sprite = new Sprite(this, key);
        return sprite;
    }

    public void BeginFrame()
    {
        patienceLeft = PatiencePerFrame;
        if (++Frame % SweepEveryFrames != 0)
            return;
        foreach (var sprite in sprites.Values)
            sprite.ReleaseSpareSizes(unusedSince: Frame - SweepEveryFrames);
    }

    /// <summary>Frees every texture that <paramref name="touch"/> does not ask for.</summary>
    public void ReleaseAllBut(Action touch)
    {
        Frame++;
        touch();
        foreach (var (key, sprite) in sprites)
        {
            if (!KeptFolders.Any(folder => key.Picture.Name.StartsWith(folder, StringComparison.Ordinal)))
                sprite.Release(unusedSince: Frame);
        }
    }

    public Task<Raster?> Rasterise(SpriteKey key, float scale) => Task.Factory.StartNew(
        () =>
        {
            try
            {
                return closing.IsCancellationRequested ? null : Rasteriser.Rasterise(key, scale);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"the picture '{key.Picture.Name}'");
                return null;
            }
        },
        CancellationToken.None, TaskCreationOptions.None, workers.ConcurrentScheduler);

    public void WaitBriefly(Task job)
    {
        if (patienceLeft <= TimeSpan.Zero)
            return;
        var start = Stopwatch.GetTimestamp();
        job.Wait(patienceLeft);
        patienceLeft -= Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        closing.Cancel();
        workers.Complete();
        workers.Completion.Wait();
        foreach (var sprite in sprites.Values)
            sprite.Release(unusedSince: long.MaxValue);
        closing.Dispose();
    }
}
