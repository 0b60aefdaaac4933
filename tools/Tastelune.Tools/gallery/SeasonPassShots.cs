/*
 * Builds the shots of the season pass in its various states and of the steps that introduce it.
 * States passes a change of the Season to Open, which applies it through Ready before the game
 * restarts, then shows the pass from the menu. Tutorial mostly goes through Introduce instead,
 * which leaves the season untouched and follows the notice that the restart brings up. Both paths
 * depend on Ready saving the data before it restarts the game.
 */
namespace Tastelune.Tools;

/// <summary>The season pass fresh, claimable, with VIP, with the chest due and open; its tutorial, its tip and the pointer.</summary>
sealed class SeasonPassShots : IGalleryPage
{
    static readonly DateTimeOffset Halloween = new(2026, 10, 20, 10, 0, 0, TimeSpan.FromHours(-5));
    static readonly DateTimeOffset Christmas = new(2026, 12, 28, 10, 0, 0, TimeSpan.FromHours(-5));

    public IEnumerable<Shot> Shots =>
    [
        .. States("halloween", Halloween, data => data.Halloween),
        .. States("christmas", Christmas, data => data.Christmas),
        .. Tutorial("christmas", Christmas),
    ];

    static IEnumerable<Shot> States(string name, DateTimeOffset start, Func<DataController, Season> season)
    {
        DriverOptions options = new() { Start = start };
        yield return new Shot($"pass-{name}-fresh", game => Open(game, season, _ => { })) { Options = options };
        yield return new Shot($"pass-{name}-claimable", game => Open(game, season, state =>
        {
            // Adds 4 × 60 + 25 = 265 tokens and claims only tier 0 of the normal rewards, so that
            // claimed and claimable rewards stand side by side.
            for (var i = 0; i < 4; i++)
                state.AddTokens(60);
            state.AddTokens(25);
            state.ClaimNormal(0);
        }))
        { Options = options };
        yield return new Shot($"pass-{name}-vip", game => Open(game, season, state =>
        {
            state.ObtainVip();
            // Adds 6 × 60 = 360 tokens but claims just tiers 0 to 2 on both tracks, which leaves
            // later rewards waiting beside the claimed ones.
            for (var i = 0; i < 6; i++)
                state.AddTokens(60);
            for (var i = 0; i < 3; i++)
            {
                state.ClaimNormal(i);
                state.ClaimVip(i);
            }
        }))
        { Options = options };
        yield return new Shot($"pass-{name}-chest-due", game => Open(game, season, state => AllVip(state, chest: false), toChest: true)) { Options = options };
        yield return new Shot($"pass-{name}-chest-open", game => Open(game, season, state => AllVip(state, chest: true), toChest: true)) { Options = options };
    }

    /// <summary>
    /// Claims the VIP reward of every tier in order, and the chest too if asked; without that, the
    /// chest is left due. The normal rewards stay unclaimed.
    /// </summary>
    static void AllVip(Season state, bool chest)
    {
        state.ObtainVip();
        for (var i = 0; i < GameData.PassTiers; i++)
        {
            // Tier 0 is claimed before any tokens are added, so the tokens come to 60 × (PassTiers
            // − 1).
            if (i > 0)
                state.AddTokens(60);
            state.ClaimVip(i);
        }
        if (chest)
            state.ClaimChest();
    }

    static IEnumerable<Shot> Tutorial(string name, DateTimeOffset start)
    {
        DriverOptions options = new() { Start = start };
        yield return new Shot($"pass-{name}-pointer", game => Introduce(game, 0)) { Options = options };
        for (var step = 1; step <= 4; step++)
        {
            // The delegates run later and a for loop has one variable for all its rounds. Had they
            // captured step, then once the list was complete all four would see 5 and tap five
            // times.
            var taps = step;
            yield return new Shot($"pass-{name}-tutorial-{step}", game => Introduce(game, taps)) { Options = options };
        }
        yield return new Shot($"pass-{name}-tip", game =>
        {
            Open(game, data => data.Christmas, _ => { });
            game.Tap("PassTip");
            game.Wait(1);
        })
        { Options = options };
    }

    /// <summary>The season's first meeting: the notice, the pointer, and so many taps into the pass's tutorial.</summary>
    static void Introduce(GameDriver game, int taps)
    {
        Ready(game);
        game.OpenMenuAt(1, 9);
        // The opening's own popups, such as the New Year pack, come first.
        game.CloseUntil<EveHalloweenNotification>();
        game.Tap("season_check_out", timeout: 20);
        game.Wait(1);
        // With 0 taps the shot stays on the pointer; with 3 it goes three taps into the tutorial,
        // a second after each.
        for (var tap = 0; tap < taps; tap++)
        {
            game.Tap("SpotlightButton");
            game.Wait(1);
        }
    }

    static void Ready(GameDriver game, Action? arrange = null)
    {
        // The season opens to a player this far on the next start.
        game.GiveProgress(1, 9);
        // Comes before the save, so that the changes are in the saved data when the game restarts.
        arrange?.Invoke();
        DataController.Instance.SaveData(false);
        game.Restart();
    }

    static void Open(GameDriver game, Func<DataController, Season> season, Action<Season> arrange, bool toChest = false)
    {
        Ready(game, () =>
        {
            var state = season(DataController.Instance);
            // The start that would open the season is still to come, so the season is activated by
            // hand before its state is arranged.
            state.Activate();
            arrange(state);
        });
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        SeasonEventManager.ShowPopupBattlePass();
        game.Wait(1.2);
        if (toChest)
        {
            game.Tap("ToChest");
            game.Wait(1);
        }
    }
}
