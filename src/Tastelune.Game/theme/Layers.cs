namespace Tastelune.Game.Theme;

/// <summary>
/// Sorting orders for children of a scene's root or of a plain canvas. Orders add up down the tree, so a popup put
/// inside the HUD or another popup would cover every later one.
/// </summary>
public static class Layers
{
    public const int World = 0;
    public const int Props = 500;
    public const int Hud = 1000;
    public const int Popup = 2000;
    public const int Flight = 3000;
    public const int Tutorial = 4000;
    public const int Toast = 5000;
    public const int Loading = 10000;

    /// <summary>Ads and the purchase sheet, which stand for screens outside the game.</summary>
    public const int System = 11000;

    public const int TapEffect = 12000;
}
