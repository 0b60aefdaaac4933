/*
 * Holds the player's trial choices apart from the profile until they are saved. InIt copies the
 * saved ids and opens the panel, clicks change only the copies and the preview, and OnClickSaveBtn
 * writes them back. OnClickClose asks first if something may be unsaved, through SaveChangesPanel,
 * whose answers lead back to OnHide or OnClickSaveAndClose.
 */
namespace Tastelune.Game.Online;

/// <summary>Lets the player try on a name, an avatar and a border, which count once they are saved. A title counts at once.</summary>
public sealed class AvatarPanelController : UIView
{
    protected override float RemovalSeconds => 0.3f;

    public required Portrait preview { get; init; }
    public required TextField nameIf { get; init; }

    /// <summary>Shows the saved name while the field is empty.</summary>
    public required Label namePlaceholder { get; init; }

    public required TitleLine certificateTitle { get; init; }

    /// <summary>Each is named after its id.</summary>
    public List<Toggle> avatarToggles { get; } = [];

    public List<Toggle> borderToggles { get; } = [];

    int tmpAvatarId;
    int tmpBorderId;
    bool hasUnsavedChanges;

    static ProfileData Profile => DataController.Instance.gameData.profileDatas;
    static MainMenuController MainMenu => MainMenuController.Instance;

    public void InIt(Action onCloseCallback)
    {
        WhenClosed(onCloseCallback);
        (tmpAvatarId, tmpBorderId) = ((int)Profile.AvatarID, (int)Profile.BorderID);
        namePlaceholder.Text = Profile.FullName;
        preview.Show(Profile);
        TurnToggleOn(tmpAvatarId, avatarToggles);
        TurnToggleOn(tmpBorderId, borderToggles);
        certificateTitle.CheckCertificateTitle();
        Open();
    }

    public void OnClickChoice(ChoiceButton choice)
    {
        // A locked choice changes neither the preview nor the unsaved flag.
        if (!choice.HasUnlocked)
            return;
        hasUnsavedChanges = true;
        if (choice is AvatarBtnController)
            preview.DisplayAvatarWithId(tmpAvatarId = choice.Id);
        else
            preview.DisplayBorderWithId(tmpBorderId = choice.Id);
        preview.Pulse(0.08f);
    }

    public void OnCickCertificaterTitle()
    {
        // Visiting the titles is enough to make closing ask first, whether or not one is picked.
        hasUnsavedChanges = true;
        certificateTitle.HideBadge();
        if (AchivementController.Instance.HasAchievement())
            MainMenu.Place(BestFriendPanelView.Build()).Init(OnTitlesClosed);
        else
            MainMenu.Open(HelpPanel.Titles);
    }

    public void OnClickSaveBtn()
    {
        hasUnsavedChanges = false;
        // A blank field keeps the saved name, and outer spaces are dropped, so "  Ann " is stored
        // as "Ann".
        if (nameIf.Text.Trim() is { Length: > 0 } name)
            namePlaceholder.Text = Profile.FullName = name;
        (Profile.AvatarID, Profile.BorderID) = (tmpAvatarId, tmpBorderId);
    }

    public void OnClickClose()
    {
        if (hasUnsavedChanges)
            MainMenu.Place(AvatarPanelView.Confirmation(this));
        else
            OnHide();
    }

    public void OnClickSaveAndClose()
    {
        OnClickSaveBtn();
        OnHide();
    }

    public override void OnHide()
    {
        // Saves after a discard too: the trial ids were never copied to the profile, but a title
        // picked meanwhile was, and is kept. The check on Close ties the save to a close that took
        // effect.
        if (Close())
            DataController.Instance.SaveData(false);
    }

    /// <summary>
    /// Finds the toggle by its node name. An id that is not on offer, such as the social avatar
    /// while signed out, turns nothing on.
    /// </summary>
    static void TurnToggleOn(int id, List<Toggle> toggles) => toggles.Find(toggle => toggle.Node.Name == $"{id}")?.IsOn = true;

    void OnTitlesClosed()
    {
        // With no title worn the line is left alone, because checking it again would bring back
        // the badge that the click hid.
        if (Profile.CertiTile != "")
            certificateTitle.CheckCertificateTitle();
    }
}

/// <summary>Asks whether to keep the changes. The back key returns to the picker.</summary>
public sealed class SaveChangesPanel : UIView
{
    public void Answer(Action answer)
    {
        // The question is closed before the answer acts on the picker, and the answer is skipped
        // if Close reports false.
        if (Close())
            answer();
    }

    public override void OnHide() => Close();

    protected override void Start() => Open();
}
