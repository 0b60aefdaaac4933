namespace Tastelune.Engine;

/// <summary>
/// The space that everything is placed in: pixels of a 1920×1080 reference, origin at the centre, y up. The reference
/// is always wholly visible; a window of another shape shows more around it, up to <see cref="Largest"/>, then bars.
/// </summary>
public static class Canvas
{
    /// <summary>Canvas pixels in one world unit, the measure of speeds and hops.</summary>
    public const float Unit = 100;

    public static readonly Vector2 Reference = new(1920, 1080);

    /// <summary>The width shown at 19:9 and the height shown at 4:3.</summary>
    public static readonly Vector2 Largest = new(2280, 1440);

    /// <summary>How much of the canvas the window shows.</summary>
    public static Vector2 Size => Runtime.Current.SceneState.Root.Size;

    public static Rect Rect => Rect.Around(Vector2.Zero, Size);

    /// <summary>The window's size in its own pixels.</summary>
    public static Vector2 WindowSize => Runtime.Current.WindowSize;

    /// <summary>Window pixels per canvas pixel.</summary>
    public static float PixelScale => MathF.Min(WindowSize.X / Reference.X, WindowSize.Y / Reference.Y);

    internal static Matrix3x2 ToWindowMatrix => new(PixelScale, 0, 0, -PixelScale, WindowSize.X / 2, WindowSize.Y / 2);

    public static Vector2 ToWindow(Vector2 point) => Vector2.Transform(point, ToWindowMatrix);

    public static Vector2 FromWindow(Vector2 pixel) => (pixel - WindowSize / 2) * new Vector2(1, -1) / PixelScale;

    /// <summary>A point given as in a drawing of the reference canvas: from its top left, y down.</summary>
    public static Vector2 FromTopLeft(float x, float y) => new(x - Reference.X / 2, Reference.Y / 2 - y);

    internal static PixelRect ToWindow(Rect area)
    {
        var pixels = area.Transform(ToWindowMatrix);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
