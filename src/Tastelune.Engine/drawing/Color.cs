/*
 * Holds a colour as four floats that nothing clamps, so products and interpolations may leave 0 to
 * 1. Text is read by TryParse, which Hex wraps to throw where the other answers false.
 */
using System.Globalization;

namespace Tastelune.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        // Six digits carry no alpha, so they move up a byte and alpha becomes 255: #FF8000 turns
        // into 0xFF8000FF, the layout that eight digits already have.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        // Each cast to byte drops the channels above the wanted one.
        color = new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
