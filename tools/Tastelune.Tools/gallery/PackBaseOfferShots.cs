/*
 * Writes the purchases or claims a state needs straight into the saved data and then opens the
 * popup, so that it is built from them. OfferShots.InMenu supplies the menu and the closing wait.
 * Combo and one-plus-one popups open through Open, while the weekly rubies are reached by tapping
 * their menu button.
 */
namespace Tastelune.Tools;

/// <summary>The combo, one-plus-one, normal one-plus-one and weekly ruby popups in each of their states.</summary>
public sealed class PackBaseOfferShots : IGalleryPage
{
    static DataController Data => DataController.Instance;

    public IEnumerable<Shot> Shots =>
    [
        OfferShots.InMenu("offer-packbase-combo", _ => Open(PackBaseViews.Combo)),
        OfferShots.InMenu("offer-packbase-combo-one-bought", _ =>
        {
            // The purchase is saved before the popup opens, so the popup starts with it in place.
            Data.SaveComboPack(1);
            Open(PackBaseViews.Combo);
        }),
        .. Enumerable.Range(0, OnePlusOnePack.Packs.Count).SelectMany(index => new[]
        {
            OfferShots.InMenu($"offer-packbase-opo-{index + 1}", _ => OpenOnePlusOne(index, bought: false)),
            OfferShots.InMenu($"offer-packbase-opo-{index + 1}-bought", _ => OpenOnePlusOne(index, bought: true)),
        }),
        OfferShots.InMenu("offer-packbase-opo-1-both-taken", _ =>
        {
            // This saves 1, and OpenOnePlusOne saves 0 because bought is true, so both are taken
            // when the popup opens.
            Data.SaveOPOPack(1);
            OpenOnePlusOne(0, bought: true);
        }),
        OfferShots.InMenu("offer-packbase-normal", game => OpenNormal(game)),
        OfferShots.InMenu("offer-packbase-normal-one-bought", game => OpenNormal(game, 1)),
        OfferShots.InMenu("offer-packbase-normal-bought", game => OpenNormal(game, 1, 2)),
        OfferShots.InMenu("offer-packbase-normal-free-taken", game => OpenNormal(game, 1, 2, 3)),
        OfferShots.InMenu("offer-packbase-weekly", game =>
        {
            Data.GetGameData().ResetWeeklyRubyReward();
            game.Tap("menu_weekly_rubies");
        }),
        OfferShots.InMenu("offer-packbase-weekly-due", game =>
        {
            Data.GetGameData().ResetWeeklyRubyReward();
            // The unlock has to follow the reset, which would otherwise undo it.
            Data.UnlockWeeklyRubyReward(() => { });
            game.Tap("menu_weekly_rubies");
        }),
        OfferShots.InMenu("offer-packbase-weekly-claimed", game =>
        {
            Data.GetGameData().ResetWeeklyRubyReward();
            Data.UnlockWeeklyRubyReward(() => { });
            // The record is written directly in place of real claims: the first three of the seven
            // characters are 1, and the last date is today.
            var record = Data.GetGameData();
            (record._ObtainWeeklyRubyReward, record._WeeklyRubyRewardLastDate) = ("1110000", StoredDate.Write(Data.BeginOfToday));
            game.Tap("menu_weekly_rubies");
        }),
        OfferShots.InMenu("offer-packbase-weekly-all-claimed", game =>
        {
            Data.GetGameData().ResetWeeklyRubyReward();
            Data.UnlockWeeklyRubyReward(() => { });
            var record = Data.GetGameData();
            (record._ObtainWeeklyRubyReward, record._WeeklyRubyRewardLastDate) = ("1111111", StoredDate.Write(Data.BeginOfToday));
            game.Tap("menu_weekly_rubies");
        }),
    ];

    /// <summary>The normal packs with the given ones taken, once their pop-in has settled.</summary>
    static void OpenNormal(GameDriver game, params int[] taken)
    {
        // With no packs given the loop does nothing and the popup opens untouched;
        // OpenNormal(game, 1, 2) saves packs 1 and 2 first.
        foreach (var pack in taken)
            Data.SaveNormalOPOPack(pack);
        Open(PackBaseViews.NormalOnePlusOne);
        game.Wait(0.5);
    }

    static void OpenOnePlusOne(int index, bool bought)
    {
        // The index only chooses which view is shown; the value saved is 0 for each of them.
        if (bought)
            Data.SaveOPOPack(0);
        // Open expects a template without arguments, so the lambda carries the index.
        Open(() => PackBaseViews.OnePlusOne(index));
    }

    static void Open(PopupTemplate popup) => MainMenuController.Instance.Open(popup);
}
