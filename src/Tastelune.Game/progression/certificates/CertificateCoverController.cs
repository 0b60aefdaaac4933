namespace Tastelune.Game.Progression;

/// <summary>Presents a new certificate, and flies into the profile button when it is put away. It stays off the back stack.</summary>
public sealed class CertificateCoverController : UIView
{
    public required Image coverImg { get; init; }

    /// <summary>Everything around the book.</summary>
    public required Node Layer0 { get; init; }

    Vector2 targetPos;

    public void Init(int resID, Vector2 targetPos, Action onCloseCallback)
    {
        this.targetPos = targetPos;
        WhenClosed(onCloseCallback);
        coverImg.Color = CertificateLook.CoverOf(resID);
        CertificatePopupViews.Emboss(coverImg, resID).Color =
            CertificateLook.TintOf(DataController.Instance.gameData.GetCertificateDataAtRes(resID).WinRate);
        APIController.Instance.LogEventCertificateTracking(AchivementController.Instance.GetWinrateCerti(resID, true), resID);
        Open(push: false);
    }

    public override void OnHide()
    {
        if (!Layer0.Active)
            return;
        Layer0.SetActive(false);
        Node.Find<Shade>()?.Enabled = false;
        AudioController.Instance.PlaySfx("sfx/whoosh");
        Run(CertificateFlight.Cover(coverImg.Node, targetPos, Node.Destroy));
    }
}
