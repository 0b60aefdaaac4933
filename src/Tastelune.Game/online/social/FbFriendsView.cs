/*
 * Builds the friends popup's node tree and wires its buttons to the controllers behind them. Build
 * makes the pieces that more than one owner needs first (tab faces, badge, bottom buttons, empty
 * texts), hands them to the popup controller and its three panels, and then places those same
 * instances in the layout. The signed-out group, the panels and the claim button start hidden, so
 * what shows later depends on the controllers switching nodes on. FollowsPanel ties each bottom
 * button to the panel it serves.
 */
namespace Tastelune.Game.Online;

public static class FbFriendsView
{
    const float ListHeight = 560;

    public static FbFriendsController Build()
    {
        // Each face is held twice: by its Tab, which draws it, and by the controller's tabFaces,
        // in the order friends, gifts, wave. Both must get the same instance, so the faces are
        // made before either.
        var (friendsFace, giftsFace, waveFace) = (TabFace(), TabFace(), TabFace());
        var badge = Badge().Breathing(0.1f).Hidden().Node;
        // The click handler is null here because the methods to call belong to the popup and its
        // panels, which do not exist yet; the handlers are added once the popup is built.
        var askAll = TextButton("ft_ask_all", Tone.Green, null, 360);
        var claimAll = TextButton("ft_claim_all", Tone.Green, null, 360);
        var giftsEmpty = Empty("ft_gift_empty");
        var waveEmpty = Empty("ft_wave_empty");
        var login = TextButton("ft_login", Tone.Teal, null, 420).Named("FriendsLogin");
        var popup = new FbFriendsController
        {
            loginBtn = Group("SignIn",
                Icon(FriendViews.SignedOutPicture, 220).At(0, 130),
                Text("ft_login_hint", Styles.Body.Sized(40)).Sized(1100, 120).At(0, -40),
                login.At(0, -200)).Hidden(),
            signedInParts = Group("SignedIn"),
            friendListPanel = new FriendListPanelController
            {
                friendItemTemplate = FriendViews.ListRow,
                scrollPanel = List(),
                claimAllBtn = askAll,
            },
            friendGiftPanel = new FriendGiftPanelController
            {
                friendItemTemplate = FriendViews.GiftRow,
                scrollPanel = List(),
                descriptionTxtGo = giftsEmpty,
                claimAllBtn = claimAll,
            },
            friendWavePanel = new FriendWavePanelController
            {
                friendItemTemplate = FriendViews.WaveRow,
                scrollPanel = List(),
                descriptionTxtGo = waveEmpty,
            },
            tabFaces = [friendsFace, giftsFace, waveFace],
            notifyGo = badge,
        };
        // Both panels name their button claimAllBtn, but they hold different ones: the list
        // panel's asks every listed friend for energy, the gift panel's claims every waiting gift.
        login.Clicked += popup.OnClickLogin;
        askAll.Clicked += popup.friendListPanel.SendEnergyAll;
        claimAll.Clicked += popup.friendGiftPanel.OnClickClaimAll;

        // The group was created empty in the initializer because its contents refer back to the
        // popup's own panels and handlers, so it can be filled only now.
        popup.signedInParts.With(
            Row(24,
                Tab("ft_tab_friends", friendsFace, popup.OnClickFriendListTab),
                Tab("ft_tab_gifts", giftsFace, popup.OnClickGiftTab).With(badge.At(Edge.TopRight, -20, -14)),
                Tab("ft_tab_wave", waveFace, popup.OnClickWaveTab)).At(0, 335),
            Card(1360, ListHeight + 30,
                Panel(popup.friendListPanel),
                Panel(popup.friendGiftPanel, giftsEmpty),
                Panel(popup.friendWavePanel, waveEmpty)).At(0, -30),
            Row(40,
                TextButton("ft_invite", Tone.Gold, popup.InviteFriend, 360).Named("Invite"),
                askAll.Named("AskAll"),
                claimAll.Named("ClaimAll").Hidden()).At(0, -385));
        // The ask button comes back whenever its tab does. The claim button is only hidden with
        // its tab, because the gift panel's ShowWhatWaits decides whether it appears, by whether
        // rows are left.
        popup.friendListPanel.Node.Attach(new FollowsPanel(askAll.Node));
        popup.friendGiftPanel.Node.Attach(new FollowsPanel(claimAll.Node, onlyHides: true));

        return Popup.Framed(popup, Text("ft_title", Styles.Title), 1500, 980, popup.OnHide, popup.loginBtn, popup.signedInParts);
    }

    static Image TabFace() => new Image("ui/button-grey").Sized(340, 100);

    static Button Tab(string key, Image face, Action onClick) =>
        Pressable(new Button(onClick), face).Named(key).With(Text(key, Styles.OnColor).Sized(290, 60).At(0, 6));

    static ScrollView List() =>
        ScrollFades.On(new ScrollView(Axis.Vertical, Column(14)), Axis.Vertical, ScrollFades.CardFace).Sized(FriendViews.RowWidth + 20, ListHeight);

    static Node Empty(string key) => Text(key, Styles.Body.Sized(40)).Sized(1100, 200).Named("Empty").Hidden().Node;

    /// <summary>
    /// Takes the panel's own scrollPanel, so the list on screen is the one SpawnFriend fills. The
    /// node is named after the controller's runtime type and starts hidden.
    /// </summary>
    static Node Panel(FriendController panel, Node? empty = null) =>
        panel.Named(panel.GetType().Name).Stretched().With(panel.scrollPanel).With(empty is null ? [] : [empty]).Hidden().Node;

    /// <summary>Shows a button of the popup's bottom row with its tab, and hides it with it.</summary>
    sealed class FollowsPanel(Node button, bool onlyHides = false) : Component
    {
        protected override void OnEnable()
        {
            // With onlyHides the button stays as it was when the panel is enabled, so an empty
            // gift tab does not bring up a claim button.
            if (!onlyHides)
                button.SetActive(true);
        }

        protected override void OnDisable() => button.SetActive(false);
    }
}
