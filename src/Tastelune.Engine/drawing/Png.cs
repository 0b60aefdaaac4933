/*
 * Converts between Bitmap and PNG bytes through Skia; Decode also takes other encoded formats that
 * Skia recognises, and redraws the picture through Rasteriser.Paint to get its Bitmap.
 */
using SkiaSharp;

namespace Tastelune.Engine;

public static class Png
{
    public static byte[] Encode(Bitmap bitmap)
    {
        using var image = SKImage.FromPixelCopy(Rasteriser.Format(bitmap.Width, bitmap.Height), bitmap.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Null when the bytes are no picture.</summary>
    public static Bitmap? Decode(byte[] bytes)
    {
        // An empty array never reaches Skia and gives null too.
        using var image = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        return image is null
            ? null
            : Rasteriser.Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }
}
