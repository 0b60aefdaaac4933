namespace Tastelune.Game.Shop;

/// <summary>A cell that fills itself with a native ad whenever it is shown. Until it exists, no ad is asked for.</summary>
// Pending: the native ad cell
public static class NativeAdsItem
{
    /// <summary>Asks for an ad to show with a panel, and hides it when the player removed ads.</summary>
    public static void ShowWith(Node panel) { }
}
