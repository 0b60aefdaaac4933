namespace Tastelune.Engine;

public static class Screenshot
{
    /// <summary>Draws the game as it stands and answers an area of the canvas; null when the game runs without drawing.</summary>
    public static Bitmap? Take(Rect area)
    {
        Runtime.Current.Draw();
        return Runtime.Current.Options.Device?.ReadPixels(Canvas.ToWindow(area.Intersect(Canvas.Rect)));
    }
}
