/*
 * Builds the shots of the season pack popups, each a name with a delegate that does its work only
 * once the shot is run. Season makes seven such shots for one season, and all of them go through
 * Open, which brings a player to the menu with the season open, alters the season's state and
 * places the pack. The three default shots skip that and use OfferShots.InMenu. State is shared
 * through the DataController singleton, so the order of the calls in Open matters.
 */
namespace Tastelune.Tools;

/// <summary>
/// The season packs of Halloween and Christmas, each settled and the one-plus-one packs halfway through their reveal, with
/// parts bought and with the VIP pass owned; and the corner's own single and double packs between seasons.
/// </summary>
sealed class SeasonPackShots : IGalleryPage
{
    static readonly DateTimeOffset Halloween = new(2026, 10, 20, 10, 0, 0, TimeSpan.FromHours(-5));
    static readonly DateTimeOffset Christmas = new(2026, 12, 28, 10, 0, 0, TimeSpan.FromHours(-5));

    static DataController Data => DataController.Instance;

    public IEnumerable<Shot> Shots =>
    [
        .. Season("halloween", Halloween, SeasonLook.Halloween, data => data.Halloween),
        .. Season("christmas", Christmas, SeasonLook.Christmas, data => data.Christmas),
        OfferShots.InMenu("season-pack-default-single", _ => MainMenuController.Instance.Open(SeasonPackViews.NormalSingle)),
        OfferShots.InMenu("season-pack-default-double", _ => MainMenuController.Instance.Open(SeasonPackViews.NormalDouble)),
        OfferShots.InMenu("season-pack-default-opo-reveal", game =>
        {
            MainMenuController.Instance.Open(PackBaseViews.NormalOnePlusOne);
            game.Wait(0.45);
        }),
    ];

    /// <summary>
    /// Takes a way to find the Season rather than the Season itself, so that Open looks it up only
    /// after the restart, in the data then in use.
    /// </summary>
    static IEnumerable<Shot> Season(string name, DateTimeOffset start, SeasonLook look, Func<DataController, Season> season)
    {
        DriverOptions options = new() { Start = start };
        Shot Pack(string what, Func<SeasonManager, IElement> pack, double settle = 1.5, Action<Season>? before = null) =>
            new($"season-pack-{name}-{what}", game => Open(game, look, season, pack, settle, before)) { Options = options };

        yield return Pack("single", manager => SeasonPackViews.Single(look, manager));
        yield return Pack("double", manager => SeasonPackViews.Double(look, manager));
        yield return Pack("opo", manager => SeasonPackViews.OnePlusOne(look, manager));
        // The same view as "opo", but taken 0.45 seconds after it is placed instead of 1.5, while
        // the reveal is still moving.
        yield return Pack("opo-reveal", manager => SeasonPackViews.OnePlusOne(look, manager), settle: 0.45);
        yield return Pack("opo-bought", manager => SeasonPackViews.OnePlusOne(look, manager), before: state =>
        {
            state.TakePackPart(1);
            state.TakePackPart(2);
        });
        yield return Pack("vip", manager => SeasonPackViews.Vip(look, manager));
        yield return Pack("vip-owned", manager => SeasonPackViews.Vip(look, manager), before: state => state.ObtainVip());
    }

    static void Open(GameDriver game, SeasonLook look, Func<DataController, Season> season, Func<SeasonManager, IElement> pack, double settle, Action<Season>? before)
    {
        // The season opens to a player this far on the next start.
        game.GiveProgress(1, 9);
        Data.SaveData(false);
        game.Restart();
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        // Runs after the restart and before the pack view is built, so that the view is made from
        // a season that already has its parts bought or its VIP owned.
        before?.Invoke(season(Data));
        var hub = SeasonEventManager._Instance!;
        // Any look but Halloween gets the Christmas manager, so a third look would need a case
        // here.
        SeasonManager manager = look == SeasonLook.Halloween ? hub._HalloweenManager : hub._XmasManager;
        game.Wait(1.1);
        MainMenuController.Instance.Place(pack(manager));
        game.Wait(settle);
    }
}
