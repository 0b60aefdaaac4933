namespace Tastelune.Engine;

public enum Align
{
    Start = -1,
    Center = 0,
    End = 1,
}

/// <summary>How a text looks. Sizes are canvas pixels.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Font Font { get; init; } = Font.ExtraBold;

    /// <summary>Outlined text also drops a small shadow of the same colour.</summary>
    public Color? Outline { get; init; }

    public Align Align { get; init; }

    /// <summary>A text shrinks to fit its box, but no further than this.</summary>
    public float SmallestSize { get; init; } = 24;

    /// <summary>False keeps the text on one line, which shrinks to its box's width instead of breaking.</summary>
    public bool Wraps { get; init; } = true;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Aligned(Align align) => this with { Align = align };
}
