namespace Tastelune.Engine;

/// <summary>A texture for the fraction <paramref name="Area"/> of a picture.</summary>
sealed record SpriteTexture(ITexture Texture, Rect Area, bool Opaque);

/// <summary>One picture's textures, one for each size it is shown at.</summary>
sealed class Sprite(SpriteCache cache, SpriteKey key)
{
    readonly List<Size> sizes = [];

    public Task Request(float zoom) => SizeFor(zoom).Job ?? Task.CompletedTask;

    /// <summary>The texture for a zoom, or another size of it while that is being made, or null while there is none at all.</summary>
    public SpriteTexture? At(float zoom)
    {
        var wanted = SizeFor(zoom);
        if (cache.Waits)
            wanted.Job?.GetAwaiter().GetResult();
        if (Upload(wanted) is { } texture)
            return texture;

        for (var i = sizes.Count - 1; i >= 0; i--)
        {
            if (Upload(sizes[i]) is { } standIn)
                return standIn;
        }
        if (wanted.Job is { } job)
            cache.WaitBriefly(job);
        return Upload(wanted);
    }

    /// <summary>Whether this zoom has been asked for and not released since.</summary>
    public bool Knows(float zoom)
    {
        var scale = ScaleOf(zoom);
        foreach (var size in sizes)
        {
            if (size.Scale == scale)
                return true;
        }
        return false;
    }

    /// <summary>The largest texture that is ready; it neither asks for one nor waits.</summary>
    public SpriteTexture? Sharpest()
    {
        Size? best = null;
        foreach (var size in sizes)
        {
            if (Upload(size) is not null && size.Scale > (best?.Scale ?? 0))
                best = size;
        }
        return best?.Texture;
    }

    /// <summary>Drops the sizes left behind by a resized window, as long as a newer one is there.</summary>
    public void ReleaseSpareSizes(long unusedSince)
    {
        if (sizes.Count < 2)
            return;
        var newest = 0L;
        foreach (var size in sizes)
            newest = Math.Max(newest, size.LastUsed);
        Release(Math.Min(unusedSince, newest));
    }

    public void Release(long unusedSince)
    {
        for (var i = sizes.Count - 1; i >= 0; i--)
        {
            if (sizes[i].LastUsed >= unusedSince)
                continue;
            sizes[i].Texture?.Texture.Dispose();
            sizes.RemoveAt(i);
        }
    }

    // The window's scale is rounded up a little, so that dragging its edge does not rasterise at every width.
    static float ScaleOf(float zoom) => zoom * MathF.Ceiling(Canvas.PixelScale * 12 - 0.01f) / 12;

    Size SizeFor(float zoom)
    {
        var scale = ScaleOf(zoom);
        foreach (var size in sizes)
        {
            if (size.Scale == scale)
            {
                size.LastUsed = cache.Frame;
                return size;
            }
        }
        sizes.Add(new Size { Scale = scale, LastUsed = cache.Frame, Job = cache.Rasterise(key, scale) });
        return sizes[^1];
    }

    SpriteTexture? Upload(Size size)
    {
        if (size.Job is { IsCompleted: true } job)
        {
            size.Job = null;
            if (job.Result is { } raster)
                size.Texture = new SpriteTexture(cache.Device.CreateTexture(raster.Bitmap, raster.Opaque), raster.Area, raster.Opaque);
        }
        return size.Texture;
    }

    sealed class Size
    {
        public float Scale { get; init; }
        public long LastUsed { get; set; }
        public Task<Raster?>? Job { get; set; }
        public SpriteTexture? Texture { get; set; }
    }
}
