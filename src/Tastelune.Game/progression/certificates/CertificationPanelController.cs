using System.Globalization;

namespace Tastelune.Game.Progression;

/// <summary>A restaurant's certificate, opened like a book, which the player can keep as a picture.</summary>
public sealed class CertificationPanelController : UIView
{
    const string SharedFile = "sharedimg.png";
    protected override float RemovalSeconds => 0.3f;

    public required Portrait portrait { get; init; }
    public required Label userNameTxt { get; init; }
    public required StatisticsCard statistics { get; init; }
    public required Label timeText { get; init; }
    public required Image certiImage { get; init; }
    public required Image resBg { get; init; }

    /// <summary>The parts of the book that take the restaurant's colour.</summary>
    public required Image[] coverImgs { get; init; }

    /// <summary>The open book: what a saved or shared picture shows, without the buttons below it or the menu around it.</summary>
    public required Image book { get; init; }

    public required FullCertificateLayerController fullCertificateLayer { get; init; }
    public required Button saveBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required Button inforBtn { get; init; }
    public required Func<ScreenshotImageController> screenshotImage { get; init; }

    ProfilePanelController? profilePanel;
    int resID;

    static MainMenuController MainMenu => MainMenuController.Instance;

    /// <summary>The book has no pictures of the seasons' avatars.</summary>
    public static int AvatarInBook(int avatarId) => avatarId is (>= 0 and <= 3) or 40 ? avatarId : 1;

    public void SetupData(int resID, bool isFulKey, ProfilePanelController? profilePanel)
    {
        (this.resID, this.profilePanel) = (resID, profilePanel);
        var (save, achievements) = (DataController.Instance.gameData, AchivementController.Instance);
        var record = save.GetCertificateDataAtRes(resID);
        if (record.CompletedTime == "")
            achievements.AddTimeAchievement(resID);

        foreach (var cover in coverImgs)
            cover.Color = CertificateLook.BindingOf(resID);
        resBg.Picture = ZoneLayout.BuildingOf(Math.Min(resID, DataController.MAX_RESTAURANT));
        certiImage.Picture = CertificateLook.SealOf(record.WinRate);
        timeText.Text = record.CompletedTime;
        statistics.Show(record.WinRate, record.Combo, record.Like, record.Food);
        userNameTxt.Text = save.profileDatas.FullName;
        portrait.DisplayAvatarWithId(AvatarInBook((int)save.profileDatas.AvatarID));

        var (key, color, restaurant) = (achievements.GetWinrateCerti(resID, true), achievements.GetWinrateCerti(resID, false), resID);
        fullCertificateLayer.Init(isFulKey, resID, () => $"{TitleLadder.Painted(key, color)} {Loc.Get($"certi_res_{restaurant}")}", record.CompletedTime);
        record.CompleteIfLastTierIsRecorded();
        if (isFulKey && !record.IsCompletedCertificate)
        {
            record.IsCompletedCertificate = true;
            OnCompleteCertificate();
        }
        Open();
    }

    public void OnClickSave()
    {
        APIController.Instance.LogEventCertiAction("save_cert", resID);
        if (Capture() is not { } png)
            return;
        Storage.WritePicture(ScreenshotHandler.FileName, png, saved => Tell(saved ? SavedKey : "certi_not_saved"));
        Storage.Write(ScreenshotHandler.FileName, png);
        var thumbnail = Node.Add(screenshotImage());
        thumbnail.Init(ScreenshotHandler.FileName);
        Run(CertificateFlight.IMove(thumbnail.Node, saveBtn.Node.WorldPosition, speed: 1, () =>
        {
            thumbnail.Node.Destroy();
            saveBtn.Pulse();
        }));
    }

    /// <summary>A desktop has no share sheet, so the picture is saved and the player is told where, in words rather than a path.</summary>
    public void OnClickShare()
    {
        APIController.Instance.LogEventCertiAction("share_cert", resID);
        if (Capture() is not { } png)
            return;
        Storage.WritePicture(SharedFile, png, saved => Tell(saved ? SharedKey : "certi_not_saved"));
    }

    /// <summary>Pictures go to the player's own pictures folder, or beside the saves when the game keeps its files elsewhere.</summary>
    static string SavedKey => Storage.HasPicturesFolder ? "certi_saved" : "certi_saved_data";

    static string SharedKey => Storage.HasPicturesFolder ? "certi_shared" : "certi_shared_data";

    public void OnClickHelpBtn() => MainMenu.Open(HelpPanel.Certificates);

    public override void OnHide()
    {
        if (Close())
            profilePanel.OrNull()?.ShowPanel();
    }

    static void Tell(string key) => MainMenuController.Current?.ShowMessagePanel(() => Loc.Get(key));

    void OnCompleteCertificate()
    {
        fullCertificateLayer.OnCompleteCertificate();
        AudioController.Instance.PlaySfx("sfx/unlock");
        if (Portrait.IsSignedIn)
        {
            var winRate = DataController.Instance.gameData.GetCertificateDataAtRes(resID).WinRate;
            FirebaseServiceController.Instance.PushCertificateData(resID.ToString(CultureInfo.InvariantCulture), winRate);
        }
    }

    byte[]? Capture()
    {
        // After a double tap the first picture's thumbnail is still in flight, across the sheet.
        Node[] hidden = [closeBtn.Node, inforBtn.Node, .. Node.FindAll<ScreenshotImageController>().Select(thumbnail => thumbnail.Node)];
        Array.ForEach(hidden, node => node.SetActive(false));
        var png = ScreenshotHandler.Capture(book.Node.WorldRect);
        Array.ForEach(hidden, node => node.SetActive(true));
        if (png is null)
            Tell("certi_not_saved");
        else
            AudioController.Instance.PlaySfx("sfx/shutter");
        return png;
    }
}
