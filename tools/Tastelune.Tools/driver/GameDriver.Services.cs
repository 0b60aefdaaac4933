namespace Tastelune.Tools;

public sealed partial class GameDriver
{
    /// <summary>How much of an item the player holds, unlimited energy in whole minutes left.</summary>
    public static int Holding(int itemId)
    {
        var data = DataController.Instance;
        return itemId switch
        {
            ItemIds.Gold => data.Gold,
            ItemIds.Ruby => data.Ruby,
            ItemIds.UnlimitedEnergyMinutes => data.IsUnlimitedEnergy()
                ? (int)Math.Ceiling((data.UnlimitedEnergyTimeStamp + data.UnlimitedEnergyDuration - Utils.Now) / 60) : 0,
            _ => data.GetItemQuantity(itemId),
        };
    }

    /// <summary>The ad that covers the game, if any.</summary>
    public HouseAdScreen? Ad => HouseAdScreen.IsShowing ? Scenes.Persistent.Find<HouseAdScreen>() : null;

    /// <summary>Whether the services are within reach. It may change at any time, and holds across restarts.</summary>
    public bool IsOnline
    {
        get => device.IsOnline;
        set => device.IsOnline = value;
    }

    /// <summary>The analytics reports of this driver's runs, restarts included, that contain a text.</summary>
    public List<string> Analytics(string text) =>
        [.. analytics.Lines.Where(line => line.Contains(text, StringComparison.Ordinal))];

    /// <summary>Sits through a rewarded video, until its reward is paid.</summary>
    public void WatchAd()
    {
        WaitUntil(() => Ad is not null, timeout: 5);
        WaitUntil(() => Ad is null);
        Wait(2 * FrameSeconds);
    }

    /// <summary>Closes an ad, or skips a rewarded one.</summary>
    public void CloseAd()
    {
        WaitUntil(() => Ad is not null, timeout: 5);
        Tap(Ad!.Kind == AdKind.Rewarded ? "SkipAd" : "CloseAd");
        Wait(2 * FrameSeconds);
    }

    /// <summary>Says yes on the purchase sheet and waits for the grant.</summary>
    public void ConfirmPurchase()
    {
        Tap("ConfirmPurchase");
        WaitUntil(() => !IAPTransactionStatus.Instance.IsShown, timeout: 5);
    }
}
