using System.Text.Json;

namespace Tastelune.Game.Menu;

/// <summary>Where things stand on an island: pixels from the top left of its 1080 high middle band, y down.</summary>
public sealed record ZoneLayout(
    float Width, int Tiles, float[][] Slots, ZoneLayout.Plot[] Restaurants, ZoneLayout.Decoration[] Decorations)
{
    public const float TilePitch = 1024;

    /// <summary>Room for the ferry beyond the far shore.</summary>
    const float OpenSea = 420;

    /// <summary>For each zone, the keys that all earlier zones hold.</summary>
    public static IReadOnlyList<int> StartKeys { get; } = [0, 125, 265, 435];

    public static int ZoneCount => StartKeys.Count;

    public float ScrollWidth => MathF.Min(Width + OpenSea, Tiles * TilePitch);

    /// <param name="zone">Counted from 0.</param>
    public static ZoneLayout Load(int zone) =>
        JsonSerializer.Deserialize<ZoneLayout>(Content.ReadText($"maps/zone-{zone}") ?? "null", JsonSerializerOptions.Web)
        ?? throw new InvalidDataException($"Zone {zone} has no map.");

    public static string NameOf(int zone) => Loc.Get($"zone_name_{zone}");

    public static string PictureOf(int zone) => $"map/island-{zone}";

    public static string BuildingOf(int restaurant) => $"map/building-{restaurant:00}";

    public static string EmblemOf(int restaurant) => $"map/emblem-{restaurant:00}";

    /// <summary>The same place measured from the island's centre, y up.</summary>
    public Vector2 Place(float x, float y) => new(x - ScrollWidth / 2, Canvas.Reference.Y / 2 - y);

    public Vector2 Place(float[] point) => Place(point[0], point[1]);

    public sealed record Plot(int Id, float[] Building, float[] Special);

    public sealed record Decoration(string Art, float X, float Y);
}
