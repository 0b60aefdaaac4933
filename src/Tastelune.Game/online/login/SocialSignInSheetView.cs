/*
 * Builds the sign-in sheet from a request, with two layers in one frame: the accounts to choose
 * from, shown first, and the form for a new account, hidden until the controller swaps them. The
 * buttons are made without handlers, because the controller needs the finished layers before it
 * can exist; the handlers are attached once it does. Account pictures are fetched while the rows
 * are built and arrive later, on their own.
 */
namespace Tastelune.Game.Online;

static class SocialSignInSheetView
{
    const float RowWidth = 860;
    const float RowHeight = 120;

    public static SocialSignInSheet Build(SignInSheet request)
    {
        // The array keeps one set of rows for the list, the empty check and the click handlers.
        // Left lazy, each pass would build new rows and fetch the pictures again, and the clicks
        // would be attached to buttons that aren't on screen.
        var rows = request.Accounts.Select(AccountRow).ToArray();
        var list = Column(14, rows.Select(row => row.Row));
        var scroll = ScrollFades.On(new ScrollView(Axis.Vertical, list), Axis.Vertical, ScrollFades.CardFace);
        var field = Field(620, "social_sheet_name_hint");
        var group = new ToggleGroup();
        // One toggle per portrait, in the request's order, since the controller uses the index of
        // the chosen toggle to pick the portrait.
        var portraits = request.Portraits.Select((_, index) => new Toggle(group: group)).ToArray();
        var error = Text("social_sheet_name_error", Styles.Caption.In(Palette.Coral)).Sized(760, 44).Hidden();
        Button cancel = TextButton("common_cancel", Tone.Coral, null, 360).Named("CancelSignIn"),
            fresh = TextButton("social_sheet_new", Tone.Green, null, 360).Named("NewAccount"),
            back = TextButton("social_sheet_back", Tone.Teal, null, 360).Named("Back"),
            create = TextButton("social_sheet_create", Tone.Green, null, 360).Named("Create");
        var accountsLayer = Group("Accounts",
            Text(rows.Length == 0 ? "social_sheet_empty" : "social_sheet_choose", Styles.Body).Sized(900, 60).At(0, 230),
            Card(940, 340, scroll.Sized(RowWidth + 20, 320)).At(0, 20),
            Row(40, cancel, fresh).At(0, -245));
        var newLayer = Group("NewAccount",
            Text("social_sheet_new", Styles.Heading).Sized(900, 60).At(0, 240),
            field.Named("Name").At(0, 140),
            error.At(0, 75),
            Row(24, portraits.Select((toggle, index) => PortraitChoice(toggle, request.Portraits[index], index))).At(0, -35),
            Row(40, back, create).At(0, -245)).Hidden();
        var sheet = new SocialSignInSheet(request)
        {
            accountsLayer = accountsLayer,
            newAccountLayer = newLayer,
            nameField = field,
            portraitToggles = portraits,
            nameError = error,
        };
        // Rows and accounts pair up by position, and each handler captures the account of its own
        // row.
        foreach (var (row, account) in rows.Zip(request.Accounts))
            row.Button.Clicked += () => sheet.ChooseAccount(account);
        cancel.Clicked += sheet.OnClickCancel;
        fresh.Clicked += sheet.OnClickNewAccount;
        back.Clicked += sheet.OnClickBack;
        create.Clicked += sheet.OnClickCreate;
        field.Submitted += _ => sheet.OnClickCreate();
        // A refused name's error goes as soon as the player edits the name.
        field.Changed += _ => error.SetActive(false);
        var title = new Label(SocialSignInSheet.NetworkName, Styles.Title);
        return Popup.Framed(sheet, title, 1180, 820, onClose: null,
            Text("social_sheet_title", Styles.Caption).Sized(900, 44).At(0, 300),
            accountsLayer, newLayer).Ordered(Layers.System + 500);
    }

    static (Node Row, Button Button) AccountRow(SocialAccount account)
    {
        var picture = new RawImage().Sized(92);
        var button = Pressable(new Button(), new Image("ui/card-light")).Named($"Account {account.Name}");
        // The stock avatar lies under the picture at the same spot, so the row has a face even if
        // no picture arrives. Half the label's width of 660 is added to 150, giving 480, so that
        // the text begins beside the avatar.
        button.Sized(RowWidth, RowHeight).With(
            Icon("profile/avatar-1", 96).At(Edge.Left, 70, 0),
            picture.At(Edge.Left, 70, 0),
            new Label(Plain(account.Name), Styles.Heading.Aligned(Align.Start)).Named(SocialSignInSheet.AccountNameLabel).Sized(RowWidth - 200, 70).At(Edge.Left, 150 + (RowWidth - 200) / 2, 0));
        Platform.Instance.Social.FetchPicture(account.PictureUrl, SocialSignInSheet.MaxPictureBytes, bytes =>
        {
            if (bytes is null)
                return;
            MainThread.When(Task.Run(() => Png.Decode(bytes)), bitmap =>
            {
                // Decoding runs on a worker and the result is applied through the main thread; by
                // then the sheet may have closed and taken the picture's node with it.
                if (bitmap is not null && picture.Node.Exists())
                    picture.Bitmap = bitmap;
            });
        });
        return (button.Node, button);
    }

    static Node PortraitChoice(Toggle toggle, string portrait, int index)
    {
        var ring = new Image("ui/circle") { Color = Palette.Gold }.Sized(150).Hidden();
        toggle.Changed += on => ring.SetActive(on);
        // The index matters only for a name that has no art of its own: with four fallback
        // pictures, index 5 gives 5 % 4 = 1, the second one.
        var picture = SocialSignInSheet.PictureOf(portrait, index);
        return Pressable(toggle, ring).Named($"Portrait{index + 1}").Sized(150).With(Icon(picture, 130)).Node;
    }

    /// <summary>A name is shown as it was typed, never read as markup.</summary>
    static string Plain(string name) => name.Replace('<', '‹').Replace('>', '›');
}
