namespace Tastelune.Engine;

/// <summary>A component that draws. It takes no taps by itself; see <see cref="PointerTarget"/>.</summary>
public abstract class Graphic : Component
{
    const int StepsPerDoubling = 4;
    const int FramesToSettle = 12;

    int seenStep;
    int framesAtStep;

    /// <summary>Multiplied into whatever it draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The scale to rasterise for. It follows the node's scale only once that rests, so a pulse costs nothing.</summary>
    private protected float Zoom { get; private set; } = 1;

    /// <summary>Starts rasterising what it will draw.</summary>
    internal virtual void Prepare(PictureLoad load) { }

    internal abstract void Draw(Painter painter);

    internal void TrackZoom(in Matrix3x2 world, bool atOnce)
    {
        var zoom = MathF.Max(float.Hypot(world.M11, world.M12), float.Hypot(world.M21, world.M22));
        var step = StepOf(zoom);
        framesAtStep = step == seenStep ? framesAtStep + 1 : 0;
        seenStep = step;
        if (atOnce || framesAtStep == FramesToSettle)
            Zoom = SnapZoom(zoom);
    }

    /// <summary>Rounds up to one of a few scales, so that near sizes share a texture.</summary>
    private protected static float SnapZoom(float zoom) => MathF.Pow(2, (float)StepOf(zoom) / StepsPerDoubling);

    static int StepOf(float zoom) => (int)MathF.Ceiling(MathF.Log2(Math.Clamp(zoom, 0.1f, 8)) * StepsPerDoubling - 0.25f);
}
