namespace Tastelune.Game.Foundation;

// The loading overlay that covers a sign-in, and the short notices after a restore of purchases.
public sealed partial class DatabaseController
{
    const float TimedLoadingSeconds = 1.5f;

    public Func<Node>? loadingOverlayTemplate { get; init; }

    /// <summary>Each takes the text key of what it says.</summary>
    public Func<string, Node>? restoreOverlayTemplate { get; init; }

    public Node? activeLoadingPanel { get; private set; }

    /// <summary>The loading overlay, over everything and across scenes, with the back button off until <see cref="DespawnLoadingOverlay"/>.</summary>
    public void SpawnLoadingOverlay()
    {
        activeLoadingPanel?.Destroy();
        activeLoadingPanel = loadingOverlayTemplate is null ? null : Scenes.Persistent.Add(loadingOverlayTemplate());
        UIController.Instance.CanBack = false;
    }

    /// <summary>The loading overlay for 1.5 s; the back button stays off until <see cref="DespawnLoadingOverlay"/>.</summary>
    public void SpawnLoading()
    {
        SpawnLoadingOverlay();
        var shown = activeLoadingPanel;
        Delay.Real(TimedLoadingSeconds, () =>
        {
            if (shown is not null && activeLoadingPanel == shown)
            {
                shown.Destroy();
                activeLoadingPanel = null;
            }
        });
    }

    public void DespawnLoadingOverlay()
    {
        UIController.Instance.CanBack = true;
        activeLoadingPanel?.Destroy();
        activeLoadingPanel = null;
    }

    /// <summary>Tells the player how a restore of purchases went, with a text key; false when it has no overlay for it.</summary>
    public bool SpawnRestoreOverlay(string? outcomeKey = null) => Spawn(outcomeKey ?? RestoredKey);

    public bool SpawnRestoreFailOverlay() => Spawn(RestoreFailedKey);

    public bool SpawnRemoveAdsSuccessOverlay() => Spawn(AdsRemovedKey);

    public const string RestoredKey = "shop_restored";
    public const string RestoreFailedKey = "shop_restore_failed";
    public const string AdsRemovedKey = "shop_ads_removed";

    bool Spawn(string key)
    {
        if (restoreOverlayTemplate is null)
            return false;
        Scenes.Persistent.Add(restoreOverlayTemplate(key));
        return true;
    }
}
