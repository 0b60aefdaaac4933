namespace Tastelune.Game.Progression;

/// <summary>The colours and pictures that tell one certificate from another.</summary>
public static class CertificateLook
{
    public const string Book = "rewards/certificate-book";

    static readonly Color[] Bindings =
    [
        .. new[]
        {
            "#ff8a70", "#4fd1c5", "#f5b942", "#c49bff", "#8cc060", "#e8685a", "#6fa8e8", "#e09a48", "#ef7fa8",
            "#7fdbe8", "#8f86e0", "#f0a030", "#f7a8c8", "#c98a58", "#b5d96a", "#4f9fd0", "#62b878", "#d8604a",
        }.Select(Color.Hex),
    ];

    static readonly Color[] TierTints = [.. new[] { "#ffff00", "#ab38ed", "#1d7ee1", "#04b100" }.Select(Color.Hex)];

    public static Color BindingOf(int resID) => Bindings[Math.Clamp(resID, 1, Bindings.Length) - 1];

    /// <summary>A cover has the colour of its restaurant's island.</summary>
    public static Color CoverOf(int resID) =>
        resID switch { <= 4 => Palette.Coral, <= 8 => Palette.Teal, <= 13 => Palette.Violet, _ => Palette.Gold };

    public static Color TintOf(int winRate) => TierTints[TitleLadder.WinRate.TierOf(winRate)];

    public static string SealOf(int winRate) => $"rewards/certificate-seal@{4 - TitleLadder.WinRate.TierOf(winRate)}";

    /// <summary>The key of the restaurant's name; the empty key, which shows nothing, for one that the game does not have.</summary>
    public static string NameKeyOf(int resID) => DataController.Instance.GetRestaurantById(resID)?.NameKey ?? "";

    /// <summary>A disc to tint, around the restaurant's emblem.</summary>
    public static Image Medallion(int resID, float side) => Icon("ui/circle", side).With(Icon(ZoneLayout.EmblemOf(resID), side * 0.84f));
}
