namespace Tastelune.Game.Events;

/// <summary>The New Year pack's button in the winter row, and its panel.</summary>
public static class NewYearViews
{
    const float Width = 1300, Height = 800;

    /// <summary>The button, whose controller stands on the menu's bars, since a hidden button runs nothing of its own.</summary>
    public static IElement Button(MenuHud hud)
    {
        var button = SeasonExtrasView.Button("NewYearPack", "winter/newyear-icon", "newyear_button", Tone.Gold);
        hud.Node.Attach(new NewYearButton { button = button });
        return button;
    }

    public static IElement Panel()
    {
        PackHappyNewYear? panel = null;
        panel = new PackHappyNewYear();
        var grant = PackHappyNewYear.Grant;
        return OfferViews.Kit(panel, "newyear_title", Width, Height, () => panel.OnHide(),
            new Image("winter/newyear-backdrop").Sized(Width - 70, Height - 150).At(0, -30),
            OfferViews.Picture(PackHappyNewYear.Product.Picture, 320).At(-330, 20),
            Text("newyear_about", Styles.OnColor.Sized(34)).Sized(600, 100).At(250, 230),
            OfferViews.Contents(grant, columns: 3, side: 96).At(250, 20),
            OfferViews.Price(PackHappyNewYear.Product.Id, () => panel.DoneBuyPack(), 360).At(250, -250));
    }
}

/// <summary>Shows the New Year button while the pack's window is open, with the countdown's text.</summary>
public sealed class NewYearButton : Component
{
    public required SeasonCornerButton button { get; init; }

    static EventNewYearControler? Window => EventGameController.Current?.eventNewYearControler;

    protected override void Start()
    {
        if (Window is not { } window || !window.OnShow())
            return;
        button.SetActive(true);
        button.Time.Text = window.formattedTime;
        this.Follow(window.TimeChanged, Show);
        button.Clicked += () => MainMenuController.Instance.DisplayPackOfferNewYear();
    }

    /// <summary>Each second: the time left, and once the window has closed under a player who stayed on the menu, no button.</summary>
    void Show(string text)
    {
        button.Time.Text = text;
        if (Window is { } window && !window.OnShow())
            button.SetActive(false);
    }
}
