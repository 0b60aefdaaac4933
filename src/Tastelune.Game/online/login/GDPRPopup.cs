/*
 * Keeps the player's answer about personalised ads in one setting and tells other code whether
 * consent holds. LoginController shows the popup when CanDisplayGDPRPopup allows it, and otherwise
 * has an undecided setting stored as agreed. Both answer buttons end in Decide.
 */
namespace Tastelune.Game.Online;

/// <summary>Asks once whether ads may be personalised, of players whose clock puts them in the consent region.</summary>
public sealed class GDPRPopup : UIView
{
    public const string GDPR = "gdpr";

    const int Undecided = -1;
    const int Refused = 0;
    const int Agreed = 1;
    protected override float RemovalSeconds => 0.5f;

    public required Uri privacy { get; init; }

    /// <summary>Says so when no browser took the page.</summary>
    public required Label noBrowser { get; init; }

    static int Decision => Settings.GetInt(GDPR, Undecided);
    /// <summary>
    /// Both ends count: an offset of +3:00 is inside, +3:30 and -1:00 are outside.
    /// </summary>
    static bool IsInConsentRegion => Clock.UtcOffset.TotalHours is >= 0 and <= 3;

    public static bool CanDisplayGDPRPopup() => Decision == Undecided && IsInConsentRegion;

    public static bool IsUserAllowAdsConsent() => Decision == Agreed || !IsInConsentRegion;

    public static void AssumeConsentIfUndecided()
    {
        if (Decision == Undecided)
            Settings.SetInt(GDPR, Agreed);
    }

    public void OnClickAgree() => Decide(Agreed);

    public void OnClickDeny() => Decide(Refused);

    public void OnclickPrivacy() => noBrowser.SetActive(!Platform.Instance.Device.OpenInBrowser(privacy));

    protected override void Start() => Open(push: false);

    void Decide(int decision)
    {
        // The answer is stored only when Close reports success, so a click it turns down leaves
        // the setting unchanged.
        if (Close())
            Settings.SetInt(GDPR, decision);
    }
}
