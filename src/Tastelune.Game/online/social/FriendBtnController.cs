namespace Tastelune.Game.Online;

/// <summary>
/// The menu's way to friends. For a signed-in player it reads what friends sent as the menu starts, and shows a badge
/// when anything waits; for any other it offers to sign in.
/// </summary>
public sealed class FriendBtnController(Image frBtnImg, Node frNotifyGo) : Component
{
    const float BadgeSeconds = 0.4f;

    /// <summary>Signed in first.</summary>
    public static readonly string[] frBtnSprites = [FriendViews.SignedInPicture, FriendViews.SignedOutPicture];

    /// <summary>The popup that offers to sign in and keep the progress.</summary>
    public PopupTemplate loginFbPanel { get; set; } = LoginPanelController.Template;

    public PopupTemplate FbFriendPanel { get; set; } = FbFriendsView.Build;

    /// <summary>Something waits that the popup's gift tab should point at.</summary>
    public bool hasFrNoti { get; private set; }

    /// <summary>Whether the last reading of the four lists has been looked at.</summary>
    public bool HasChecked { get; private set; }

    public Node Badge => frNotifyGo;

    static DataController Data => DataController.Instance;
    static FirebaseServiceController Cloud => FirebaseServiceController.Instance;

    protected override void Start()
    {
        frBtnImg.Picture = frBtnSprites[Portrait.IsSignedIn ? 0 : 1];
        if (Portrait.IsSignedIn)
            Run(GetGiftFirestoreData());
    }

    /// <summary>Reads the four lists a frame apart, and looks at them a moment after the last has set out.</summary>
    public IEnumerator<Wait> GetGiftFirestoreData()
    {
        (Data.frNeedHelpList, Data.frGivenEnergyList, Data.frGivenRubyList, Data.frWaveList) = ([], [], [], []);
        var ownId = Data.gameData.profileDatas.FBUserID;
        Cloud.GetFrListWithAction(ownId, nameof(FireStoreColection.Help), ids => Data.frNeedHelpList = ids);
        yield return Wait.Frame;
        Cloud.GetFrListWithAction(ownId, nameof(FireStoreColection.GiveEnergy), ids => Data.frGivenEnergyList = ids);
        yield return Wait.Frame;
        Cloud.GetFrListWithAction(ownId, nameof(FireStoreColection.GiveRuby), ids => Data.frGivenRubyList = ids);
        yield return Wait.Frame;
        Cloud.GetFrListWithAction(ownId, nameof(FireStoreColection.Wave), ids => Data.frWaveList = ids);
        yield return Wait.Frame;
        yield return Wait.RealSeconds(BadgeSeconds);
        CheckGiftList();
    }

    public void CheckGiftList()
    {
        HasChecked = true;
        hasFrNoti = Data.frNeedHelpList.Count + Data.frGivenEnergyList.Count + Data.frGivenRubyList.Count + Data.frWaveList.Count > 0;
        if (hasFrNoti)
            frNotifyGo.SetActive(true);
    }

    public void OnClickFriendIcon()
    {
        var menu = MainMenuController.Instance;
        if (Portrait.IsSignedIn)
        {
            frNotifyGo.SetActive(false);
            var popup = menu.Place(FbFriendPanel()).Node.Get<FbFriendsController>()!;
            if (hasFrNoti)
            {
                hasFrNoti = false;
                popup.DisplayFrGiftNotify();
                popup.SetOnClosedCallBack(CheckGiftList);
            }
        }
        else
        {
            menu.Open(loginFbPanel);
        }
        APIController.Instance.LogEventFBFriendAction("tap_icon", 0);
    }
}

public static class FriendBtnView
{
    /// <summary>The menu's friends button, hidden until the menu shows it.</summary>
    public static MenuButton Build()
    {
        var picture = Icon(FriendViews.SignedOutPicture, 150);
        var button = new MenuButton
        {
            Caption = Text("menu_friends", Styles.Tag with { SmallestSize = 22 }),
            Badge = Badge().Breathing(0.1f).Hidden().Node,
        };
        var controller = new FriendBtnController(picture, button.Badge);
        button.Clicked += controller.OnClickFriendIcon;
        return Pressable(button, new Node("Face").Sized(186, 176)).And(controller).With(
            picture.At(0, 13),
            button.Caption.Sized(210, 40).At(Edge.Bottom, 0, 18),
            button.Badge.At(Edge.TopRight, -30, -20)).Named("menu_friends").Hidden();
    }
}
