namespace Tastelune.Tools;

/// <summary>The buffet's train driving in, at rest, part taken and all taken, and its tasty board likewise and in each season's pictures.</summary>
public sealed class BuffetOfferShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("offer-buffet-train-arriving", game =>
        {
            Menu(game, kind: 1, taken: 0);
            MainMenuController.Instance.ShowPopupBuffetPack(firstOpen: true);
            game.Wait(0.35);
        }),
        InMenu("offer-buffet-train", kind: 1, taken: 0),
        InMenu("offer-buffet-train-steps", kind: 1, taken: 7),
        InMenu("offer-buffet-train-taken", kind: 1, taken: GameData.BuffetSteps),
        InMenu("offer-buffet-tasty", kind: 0, taken: 0),
        InMenu("offer-buffet-tasty-steps", kind: 0, taken: 5),
        InMenu("offer-buffet-tasty-taken", kind: 0, taken: GameData.BuffetSteps),
        InMenu("offer-buffet-tasty-summer", kind: 0, taken: 2) with { Options = new() { Start = new(2026, 7, 15, 12, 0, 0, TimeSpan.FromHours(-5)) } },
        InMenu("offer-buffet-tasty-halloween", kind: 0, taken: 2) with { Options = new() { Start = new(2026, 10, 20, 12, 0, 0, TimeSpan.FromHours(-5)) } },
        InMenu("offer-buffet-tasty-christmas", kind: 0, taken: 2) with { Options = new() { Start = new(2026, 12, 10, 12, 0, 0, TimeSpan.FromHours(-5)) } },
        InMenu("offer-buffet-tasty-new-year", kind: 0, taken: 2) with { Options = new() { Start = new(2026, 12, 27, 12, 0, 0, TimeSpan.FromHours(-5)) } },
    ];

    /// <summary>The buffet of one look open from its button, its first steps taken, and come to rest.</summary>
    static Shot InMenu(string name, int kind, int taken) => new(name, game =>
    {
        Menu(game, kind, taken);
        game.Tap("menu_buffet");
        game.Wait(4);
    });

    /// <summary>The menu past the buffet's level, with this week's look and steps taken.</summary>
    public static void Menu(GameDriver game, int kind, int taken)
    {
        game.GiveProgress(1, 10);
        (DataController.Instance.Gold, DataController.Instance.Ruby) = (12480, 35);
        Take(kind, taken);
        game.OpenMenu();
        game.ClearMenu();
    }

    /// <summary>Makes this week's buffet one of the given look with its first steps taken.</summary>
    public static void Take(int kind, int taken)
    {
        var data = DataController.Instance.GetGameData();
        data._BuffetType = kind;
        data._BuffetObtainedItem = new string('1', taken) + new string('0', GameData.BuffetSteps - taken);
    }
}
