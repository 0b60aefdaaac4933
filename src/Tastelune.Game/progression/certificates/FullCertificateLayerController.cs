namespace Tastelune.Game.Progression;

/// <summary>The sheet in the book: blank while keys are missing, written out once before the player's eyes, then complete.</summary>
public sealed class FullCertificateLayerController : Component
{
    public const string FullVersion = "FullVersion";
    public const string MissingVersion = "MissingVersion";
    public const string Filling = "FillCertificate";

    /// <summary>A letter every 0.03 s.</summary>
    const float PenSpeed = 22;

    public Animator animator { get; } = new();
    public required Label certificateText { get; init; }
    public required Label signatureTxt { get; init; }
    public required Label timeText { get; init; }

    int resID;

    public void Init(bool isFullVer, int resID, Func<string> certificate, string time)
    {
        this.resID = resID;
        certificateText.Compose(certificate);
        signatureTxt.Key = CertificateLook.NameKeyOf(resID);
        timeText.Text = time == "" ? CertificateData.Today : time;
        ShowTexts(isFullVer);
        animator.Play(isFullVer ? FullVersion : MissingVersion);
    }

    /// <summary>A player who wears a win-rate title gets this restaurant's in its place.</summary>
    public void OnCompleteCertificate()
    {
        ShowTexts(false);
        animator.Play(Filling);
        var profile = DataController.Instance.gameData.profileDatas;
        if (!TitleLadder.WinRate.Keys.Contains(profile.CertiTile))
            return;
        profile.CertiTile = AchivementController.Instance.GetWinrateCerti(resID, isGetName: true);
        profile.CertiColor = AchivementController.Instance.GetWinrateCerti(resID, isGetName: false);
    }

    public void FillCertificate() => WriteOut(certificateText);

    public void FillSignature() => WriteOut(signatureTxt);

    public void FillTime() => WriteOut(timeText);

    static void WriteOut(Label text)
    {
        text.SetActive(true);
        text.Node.Attach(new VertexRevealAnimation(text) { FadeSpeed = PenSpeed }).StartAnimateVertexFadeInColors();
    }

    void ShowTexts(bool shown) => Array.ForEach([certificateText, signatureTxt, timeText], text => text.SetActive(shown));
}
