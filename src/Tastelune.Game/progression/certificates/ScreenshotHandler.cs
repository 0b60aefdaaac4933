namespace Tastelune.Game.Progression;

/// <summary>Takes pictures of the game: the whole canvas, or a part of it.</summary>
public static class ScreenshotHandler
{
    public const string FileName = "cer_screenshot.png";

    const float CallbackDelay = 0.1f;

    /// <summary>A PNG; null when the game runs without drawing.</summary>
    public static byte[]? Capture() => Capture(Canvas.Rect);

    /// <summary>A PNG of an area of the canvas; null when the game runs without drawing.</summary>
    public static byte[]? Capture(Rect area) => Screenshot.Take(area) is { } picture ? Png.Encode(picture) : null;

    /// <param name="callback">Given the name under which <see cref="Storage"/> has a copy.</param>
    /// <param name="hasSaveImage">Also puts it among the player's pictures.</param>
    public static IEnumerator<Wait> DelayTakeScreenshot(Action<string>? callback, bool hasSaveImage)
    {
        yield return Wait.Frame;
        if (Capture() is not { } png)
            yield break;
        if (hasSaveImage)
            Storage.WritePicture(FileName, png);
        if (callback is not null)
            Storage.Write(FileName, png);
        yield return Wait.Seconds(CallbackDelay);
        callback?.Invoke(FileName);
    }
}
