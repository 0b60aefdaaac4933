namespace Tastelune.Game.Online;

/// <summary>
/// The social network's sign-in sheet, which the game draws for it over everything: its accounts, a new one, or Cancel.
/// It gives its one answer as it closes.
/// </summary>
public sealed class SocialSignInSheet(SignInSheet sheet) : UIView
{
    public const string NetworkName = "Huddle";
    public const int NameLength = 24;
    public const int MaxPictureBytes = 1 << 20;

    /// <summary>The name of the label that shows an account's name, as its player typed it.</summary>
    public const string AccountNameLabel = "AccountName";

    /// <summary>Pictures for portraits the game has no art of, in the network's order.</summary>
    public static readonly IReadOnlyList<string> PortraitPictures = ["profile/avatar-1", "profile/avatar-2", "profile/avatar-3", "profile/avatar-40"];

    /// <summary>
    /// The game's own picture of a portrait that the network offers: its account portraits and the players' avatars are
    /// drawn from the game's art, so a name of either kind shows the very picture the account will wear.
    /// </summary>
    public static string PictureOf(string portrait, int index) => portrait switch
    {
        _ when !portrait.All(c => char.IsAsciiLetterOrDigit(c) || c == '-') => PortraitPictures[index % PortraitPictures.Count],
        _ when portrait.StartsWith("portrait-", StringComparison.Ordinal) => $"social/{portrait}",
        _ when portrait.StartsWith("avatar-", StringComparison.Ordinal) => $"profile/{portrait}",
        _ => PortraitPictures[index % PortraitPictures.Count],
    };

    public static SocialSignInSheet? Shown { get; private set; }

    public required Node accountsLayer { get; init; }
    public required Node newAccountLayer { get; init; }
    public required TextField nameField { get; init; }
    public required Toggle[] portraitToggles { get; init; }
    public required Label nameError { get; init; }

    public SignInSheet Request => sheet;

    public static void Show(SignInSheet sheet) => Scenes.Persistent.Add(SocialSignInSheetView.Build(sheet)).Open(push: false);

    /// <summary>A name the network takes: 1 to 24 characters once trimmed, none of them a control or markup character.</summary>
    public static bool IsPlainName(string name)
    {
        var trimmed = name.Trim();
        return trimmed.Length is > 0 and <= NameLength && !trimmed.Any(character => char.IsControl(character) || character is '<' or '>')
            && !trimmed.Any(char.IsSurrogate);
    }

    public void ChooseAccount(SocialAccount account) => Answer(new SignInChoice.Existing(account));

    public void OnClickNewAccount() => ShowNewAccount(true);

    public void OnClickBack() => ShowNewAccount(false);

    public void OnClickCreate()
    {
        var name = nameField.Text.Trim();
        if (!IsPlainName(name))
        {
            nameError.SetActive(true);
            return;
        }
        var chosen = Array.FindIndex(portraitToggles, toggle => toggle.IsOn);
        var portraits = sheet.Portraits;
        Answer(new SignInChoice.New(name, portraits.Count == 0 ? "" : portraits[Math.Max(chosen, 0)]));
    }

    public void OnClickCancel() => Answer(new SignInChoice.Cancel());

    /// <summary>Makes a new account, or takes the one of that name, as a player would on the sheet.</summary>
    public void SignInAs(string name)
    {
        if (sheet.Accounts.FirstOrDefault(account => account.Name == name) is { } existing)
        {
            ChooseAccount(existing);
            return;
        }
        OnClickNewAccount();
        nameField.Text = name;
        OnClickCreate();
    }

    public override void OnHide() => OnClickCancel();

    protected override void Start() => Shown = this;

    protected override void OnDestroy()
    {
        if (Shown == this)
            Shown = null;
    }

    void ShowNewAccount(bool shown)
    {
        accountsLayer.SetActive(!shown);
        newAccountLayer.SetActive(shown);
        nameError.SetActive(false);
        if (shown && portraitToggles.Length > 0 && !portraitToggles.Any(toggle => toggle.IsOn))
            portraitToggles[0].IsOn = true;
    }

    void Answer(SignInChoice choice)
    {
        if (Close())
            sheet.Answer(choice);
    }
}
