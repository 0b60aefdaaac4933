namespace Tastelune.Game.Theme;

public static class Palette
{
    public static readonly Color Brown = Color.Hex("#4a2a1a");
    public static readonly Color Cocoa = Color.Hex("#7a4a2a");
    public static readonly Color Wood = Color.Hex("#a86a34");
    public static readonly Color Cream = Color.Hex("#fffdf6");
    public static readonly Color Teal = Color.Hex("#4fd1c5");
    public static readonly Color DeepTeal = Color.Hex("#1f9a95");
    public static readonly Color Coral = Color.Hex("#ff8a70");
    public static readonly Color Red = Color.Hex("#e2493b");
    public static readonly Color Gold = Color.Hex("#ffe572");
    public static readonly Color Lime = Color.Hex("#a5e84f");
    public static readonly Color Green = Color.Hex("#4cae2b");
    public static readonly Color Violet = Color.Hex("#c49bff");

    /// <summary>Over whatever a popup or tutorial covers.</summary>
    public static readonly Color Dim = Color.Hex("#1c1230b0");
}

/// <summary>The colours that buttons come in. Green goes on or claims, coral leaves, violet is for boosters.</summary>
public enum Tone
{
    Green,
    Coral,
    Gold,
    Teal,
    Violet,
    Grey,
}
