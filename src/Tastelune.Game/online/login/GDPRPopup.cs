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

    static int Decision => Settings.GetInt(GDPR, Undecided);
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

    public const string NoBrowserMessage = "No web browser could be opened here to show the privacy policy.";

    /// <summary>Where no browser opens, says so rather than leave the tap unanswered.</summary>
    public void OnclickPrivacy()
    {
        if (!Platform.Instance.Device.OpenInBrowser(privacy))
            Node.Parent!.Add(NoticeViews.Toast()).Show(NoBrowserMessage);
    }

    protected override void Start() => Open(push: false);

    void Decide(int decision)
    {
        if (Close())
            Settings.SetInt(GDPR, decision);
    }
}
