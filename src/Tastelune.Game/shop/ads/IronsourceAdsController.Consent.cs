/*
 * Obtains the player's consent and hands the result to LoadAds. Start calls AskForConsent when
 * isCMPConsent finds no stored answer; the update callback then leads to the form, and its
 * dismissal to a fresh reading of the stored string. Each outcome, errors included, ends in
 * LoadAds, so ads are requested again whatever happened.
 */
namespace Tastelune.Game.Shop;

public sealed partial class IronsourceAdsController
{
    const string ConsentStringKey = "IABTCF_AddtlConsent";

    /// <summary>The mediation service's number in a consent string.</summary>
    const string MediationVendorId = "2878";

    static bool isCMPConsent()
    {
        var kind = Platform.Instance.Device.Kind;
        if (kind == DeviceKind.Desktop)
            return true;
        var consents = kind == DeviceKind.Ios ? Settings.GetString(ConsentStringKey) : NativeSettings.GetString(ConsentStringKey, "");
        Log.Info($"CMPString: {consents}");
        return consents.Contains(MediationVendorId, StringComparison.Ordinal) || consents.Length > 3;
    }

    void AskForConsent()
    {
        MobileAds.ResetConsent();
        MobileAds.UpdateConsent(underAgeOfConsent: false, OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            OnConsentError(error);
            return;
        }
        Time.Scale = 0;
        MobileAds.ShowConsentFormIfRequired(OnConsentFormDismissed);
    }

    void OnConsentFormDismissed(string? error)
    {
        // Comes before the error check, so that game time, stopped while the form was up, resumes
        // on either outcome.
        Time.Scale = 1;
        if (error is not null)
        {
            OnConsentError(error);
            return;
        }
        // Stays false when the service does not allow ad requests; the stored string is then not
        // read.
        var consent = false;
        if (MobileAds.CanRequestAds)
        {
            consent = isCMPConsent();
            Log.Info($"CMP: START 03 : {consent}");
        }
        LoadAds(consent);
    }

    void OnConsentError(string error)
    {
        LoadAds(consent: true);
        Log.Error(error);
    }
}
