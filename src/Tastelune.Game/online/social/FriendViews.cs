/*
 * Builds the three kinds of friend row: the plain list, the gifts and the waves. Each builder
 * makes its labels, button and an empty place for the avatar, gives them to its row controller,
 * connects the clicks, and lays everything out with Card. The rows come out without a friend's
 * data; the controller receives that later, as FriendWaveItemController does in Init.
 */
namespace Tastelune.Game.Online;

/// <summary>The rows of the friends popup's tabs, each one card wide.</summary>
public static class FriendViews
{
    public const string SignedInPicture = "social/friends-signed-in";
    public const string SignedOutPicture = "social/friends-signed-out";
    public const string ClaimEnergy = "social/claim-energy";
    public const string ClaimRuby = "social/claim-ruby";

    public const float RowWidth = 1280;
    const float RowHeight = 150;
    /// <summary>
    /// Sizes both the empty place in a row and the avatar that avatarTemplate builds, so the two
    /// agree.
    /// </summary>
    const float AvatarSide = 124;

    /// <summary>
    /// MedalOf(2) gives "social/medal-2". The rank is not checked, so a caller must pass one that
    /// has a picture.
    /// </summary>
    public static string MedalOf(int rank) => $"social/medal-{rank}";

    /// <summary>
    /// The avatar and the profile popup are handed over as functions, so neither is built until the
    /// row asks for it, and each call builds a new one.
    /// </summary>
    public static FriendListItemController ListRow()
    {
        // The medal starts hidden with the first rank's picture, so no rank shows until one is
        // set.
        var (avatar, medal) = (AvatarPlace(), new Image(MedalOf(1)).Sized(82, 100).Hidden());
        var row = new FriendListItemController
        {
            nameText = Name(),
            progressText = Blank(Styles.Heading.Sized(40).Aligned(Align.Start)),
            avatarTemplate = () => AvatarImageController.Build(AvatarSide),
            requestBtn = FaceButton(Tone.Green, null, 260, Row(8, Icon("icons/energy", 60), Text("ft_ask", Styles.Action.Sized(40)).Sized(150, 60)),
                100).Named("Ask"),
            frProfileTemplate = FriendProfileView.Build,
            avatarTransform = avatar,
            medal = medal,
            profileBtn = RoundButton("icons/info", Tone.Teal, null, 96).Named("FriendProfile"),
        };
        // The buttons are made with null for a handler because the row whose methods they call
        // does not exist until its initializer has finished.
        row.requestBtn.Clicked += row.SendRequest;
        row.profileBtn.Clicked += row.OnClickShowProfile;
        // An offset goes to the middle of a part: the name, 460 wide at 510, starts at 510 - 230 =
        // 280. The progress row is pivoted on its left edge and so takes 280 directly. If the
        // name's width changes, its offset must move by half as much to keep the two lined up.
        return Card(row,
            medal.At(Edge.Left, 70, 0),
            avatar.At(Edge.Left, 200, 0),
            row.nameText.Sized(460, 60).At(Edge.Left, 510, 24),
            Row(8, Icon("icons/key", 52), row.progressText.Sized(200, 52)).Pivoted(Edge.Left).At(Edge.Left, 280, -34),
            row.profileBtn.At(Edge.Right, -380, 0),
            row.requestBtn.At(Edge.Right, -160, 0));
    }

    public static FriendGiftItemController GiftRow()
    {
        // The face is the picture the claim button wears and is also the row's requestBtnImg, so a
        // new picture set through the row, such as ClaimRuby, changes the button itself.
        var (avatar, medal, face) = (AvatarPlace(), new Image(MedalOf(1)).Sized(82, 100).Hidden(), new Image(ClaimEnergy).Sized(242, 99));
        var row = new FriendGiftItemController
        {
            nameText = Name(),
            progressText = Blank(Styles.Caption.Sized(32).Aligned(Align.Start)),
            avatarTemplate = () => AvatarImageController.Build(AvatarSide),
            requestBtn = PictureButton(face, null).Named("Claim").With(Text("common_claim", Styles.Action.Sized(38)).Sized(136, 52).At(40, 4)),
            medal = medal,
            requestBtnImg = face,
            avatarTransform = avatar,
            desText = Blank(Styles.Body.Sized(32).Aligned(Align.Start)),
            amount = Blank(Styles.Prize.Sized(48)),
        };
        row.requestBtn.Clicked += row.SendRequest;
        return Card(row,
            medal.At(Edge.Left, 70, 0),
            avatar.At(Edge.Left, 200, 0),
            row.nameText.Sized(440, 56).At(Edge.Left, 500, 28),
            row.desText.Sized(440, 48).At(Edge.Left, 500, -30),
            row.amount.Sized(140, 64).At(Edge.Right, -390, 0),
            row.requestBtn.At(Edge.Right, -160, 0));
    }

    /// <summary>
    /// A wave row has no medal, so its avatar sits further left, at 100 instead of 200, and the
    /// name gets 640 of width.
    /// </summary>
    public static FriendWaveItemController WaveRow()
    {
        var avatar = AvatarPlace();
        var row = new FriendWaveItemController
        {
            nameText = Name(),
            progressText = Blank(Styles.Caption),
            avatarTemplate = () => AvatarImageController.Build(AvatarSide),
            requestBtn = TextButton("ft_wave", Tone.Gold, null, 260).Named("Wave"),
            avatarTransform = avatar,
        };
        row.requestBtn.Clicked += row.SendRequest;
        return Card(row,
            avatar.At(Edge.Left, 100, 0),
            row.nameText.Sized(640, 60).At(Edge.Left, 520, 0),
            row.requestBtn.At(Edge.Right, -160, 0));
    }

    /// <summary>
    /// Returns the row as its own type, so each builder can pass the result on without a cast. The
    /// background is added first, ahead of the parts.
    /// </summary>
    static T Card<T>(T row, params IEnumerable<IElement> parts) where T : FriendItem =>
        row.Named("Friend").Sized(RowWidth, RowHeight).With(new Image("ui/card-light").Stretched()).With(parts);

    static Node AvatarPlace() => new Node("AvatarPlace").Sized(AvatarSide);

    /// <summary>A friend's name is shown as it is spelt.</summary>
    static Label Name() => FriendProfiles.Name(Blank(Styles.Heading.Sized(42).Aligned(Align.Start) with { Wraps = false }));
}
