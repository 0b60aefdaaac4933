/*
 * Passes ad earnings to both attribution and analytics, with one route for each service.
 * SendRevenueAdmob is called from the Paid events of app open and native ads, while OnImpression
 * is attached to the mediation's Impression event in InitLoadAds.
 */
namespace Tastelune.Game.Shop;

public sealed partial class IronsourceAdsController
{
    const string Currency = "USD";
    const string ImpressionEvent = "ad_impression";

    /// <summary>Reports what an app-open ad or a native ad paid.</summary>
    public void SendRevenueAdmob(AdValue? paid)
    {
        if (paid is null)
            return;
        // Micros are millionths of a currency unit: 1,250,000 of them come to 1.25.
        var amount = paid.Micros * 0.000001;
        Platform.Instance.Attribution.TrackAdRevenue(new AdRevenue("admob_sdk", amount, Currency));
        Platform.Instance.Analytics.LogEvent(ImpressionEvent,
            ("ad_source", "admob"), ("ad_format", "app_open"), ("currency", Currency), ("value", amount));
    }

    static void OnImpression(AdImpression? impression)
    {
        // Needs both an impression and a revenue figure: a revenue of 0 is still reported, a
        // missing one reaches only the log line below.
        if (impression is { Revenue: { } revenue })
        {
            Platform.Instance.Attribution.TrackAdRevenue(
                new AdRevenue("ironsource_sdk", revenue, Currency, impression.Network, impression.Unit, impression.Placement));
            Platform.Instance.Analytics.LogEvent(ImpressionEvent,
                ("ad_platform", "ironSource"), ("ad_source", impression.Network), ("ad_unit_name", impression.Instance),
                ("ad_format", impression.Unit), ("currency", Currency), ("value", revenue));
        }
        Log.Info($"Ad impression: {impression}");
    }
}
