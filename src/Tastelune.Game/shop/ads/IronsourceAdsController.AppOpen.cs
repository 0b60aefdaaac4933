/*
 * Shows an app open ad when the game returns to the foreground, and keeps the next one on order.
 * LoadAppOpenAd replaces whatever appOpenAd holds, and the ad's own events ask for its successor:
 * closing requests one directly, a failed showing goes through the limited ReLoadOpenAds.
 * Foreground changes count only after InitLoadAds has seen the ad service initialised.
 */
namespace Tastelune.Game.Shop;

public sealed partial class IronsourceAdsController
{
    IAppOpenAd? appOpenAd;
    int countLoadOpenAds;
    bool watchesAppState;

    public bool IsAdAvailable => appOpenAd is { CanShow: true };

    public void ShowAppOpenAd()
    {
        // RemoveAds is read from the player's data below, so nothing is shown or requested before
        // that data has loaded.
        if (DatabaseController.Current is null || !DataController.Instance.IsLoaded)
            return;
        if (appOpenAd is { CanShow: true } && DataController.Instance.RemoveAds != 1)
        {
            Log.Info("Showing app open ad.");
            appOpenAd.Show();
            return;
        }
        Log.Info("App open ad is not ready yet.");
        LoadAppOpenAd();
    }

    /// <summary>
    /// Once the run's reloads are spent this does nothing, and the next request comes from
    /// ShowAppOpenAd finding no ad to show.
    /// </summary>
    public void ReLoadOpenAds()
    {
        if (TakeReload(ref countLoadOpenAds))
            LoadAppOpenAd();
    }

    protected override void OnApplicationForeground()
    {
        if (!watchesAppState)
            return;
        Log.Info("App State changed to : Foreground");
        if (!_LastActionIAP)
            ShowAppOpenAd();
    }

    void LoadAppOpenAd()
    {
        appOpenAd?.Dispose();
        appOpenAd = null;
        Log.Info("Loading the app open ad.");
        MobileAds.LoadAppOpenAd(_adUnitId, (ad, error) =>
        {
            // A failed load leaves appOpenAd null and is not repeated here; the next ShowAppOpenAd
            // asks again.
            if (ad is null || error is not null)
                Log.Error($"app open ad failed to load an ad with error : {error}");
            else
                KeepAppOpenAd(ad);
        });
    }

    void KeepAppOpenAd(IAppOpenAd ad)
    {
        Log.Info($"App open ad loaded with response : {ad.Response}");
        appOpenAd = ad;
        ad.Paid += value =>
        {
            Log.Info($"App open ad paid {value.Micros} {value.Currency}.");
            SendRevenueAdmob(value);
        };
        ad.Opened += () => Log.Info("App open ad opened.");
        ad.Closed += () =>
        {
            Log.Info("App open ad closed.");
            LoadAppOpenAd();
        };
        ad.Failed += error =>
        {
            Log.Error($"App open ad failed to open full screen content with error : {error}");
            ReLoadOpenAds();
        };
    }
}
