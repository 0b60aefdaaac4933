namespace Tastelune.Game.Shop;

/// <summary>The menu's button to a ladder of free rubies for videos. Until it exists, no menu has one.</summary>
// Pending: the free-ruby video panel
public sealed class FreeRubyVideoRewards : Singleton<FreeRubyVideoRewards>
{
    public void OnClickShowAdsPanel() { }
}
