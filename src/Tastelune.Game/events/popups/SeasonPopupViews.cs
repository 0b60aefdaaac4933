/*
 * Builds the two season popups in code, the double-token offer and the notice. Each builder makes
 * its labels and buttons first, hands them to the view through its required members and wires the
 * clicks to the view's own handlers. Both then pass view and content to Sheet, which frames them
 * alike. The look picks only the token picture and the texts, while the season given goes to the
 * view's Event; the notice falls back to the current season when that is null.
 */
namespace Tastelune.Game.Events;

/// <summary>The two looks of the seasons' popups.</summary>
public enum SeasonLook
{
    Halloween,
    Christmas,
}

/// <summary>The double-token popup and the season notice, in each season's dress. Their openers place them.</summary>
public static class SeasonPopupViews
{
    /// <summary>
    /// The positions in both builders are fixed numbers that do not follow a change of this size.
    /// </summary>
    const float Width = 1000, Height = 780;

    /// <summary>
    /// Any look but Halloween gets the Christmas token, so a third look needs a case of its own
    /// here.
    /// </summary>
    static string Token(SeasonLook look) => look == SeasonLook.Halloween ? "icons/token-halloween" : "icons/token-christmas";

    public static EveHalloweenDoubleToken DoubleToken(SeasonLook look, SeasonEventListener? season = null)
    {
        var time = Blank(Styles.Title.In(Palette.Gold));
        var go = TextButton("season_go_challenge", Tone.Green, null, 400);
        var extend = VideoButton(Tone.Teal, 400, Row(12, Icon("icons/video", 72), Text("season_extend", Styles.Action))).Named("season_extend");
        var background = Group("BackGround");
        // Declared before it is built because the two need each other: the view requires its close
        // button, and the button's action calls the view. The action reads the variable only on a
        // click, when it has long been set.
        EveHalloweenDoubleToken? view = null;
        var close = CloseButton(() => view!.TriggerBtnClose());
        view = new EveHalloweenDoubleToken
        {
            _BackGround = background,
            _TxtTime = time,
            _BtnGoChallenge = go,
            _BtnExtend = extend,
            _BtnClose = close,
            Event = season,
        };
        go.Clicked += view.TriggerBtnGoChallenge;
        extend.Offer = EveHalloweenDoubleToken.Video;
        extend.Clicked += view.TriggerBtnExtend;

        var badge = Group("Badge",
            Motion.Rays(340),
            Icon(Token(look), 230).Bobbing(6),
            new Label("x2", Styles.Prize.Sized(84)).At(95, -70).Rotated(-12));
        return Sheet(view, SeasonTexts.Of(look).DoubleTokenTitle, background, close,
            badge.At(0, 130),
            Text(SeasonTexts.Of(look).DoubleTokenBody, Styles.Body).Sized(820, 100).At(0, -60),
            OfferViews.TimeBox(time, 420).At(0, -150),
            Row(40, extend, go).At(0, -270));
    }

    public static EveHalloweenNotification Notice(SeasonLook look, SeasonEventListener? season = null)
    {
        var time = Blank(Styles.Title.In(Palette.Gold));
        var check = TextButton("season_check_out", Tone.Green, null, 420);
        var background = Group("BackGround");
        var view = new EveHalloweenNotification { _BackGround = background, _TxtTime = time, _BtnCheck = check, Event = season };
        check.Clicked += view.TriggerBtnCheckOut;

        var banner = Group("Banner",
            Motion.Rays(380),
            Icon(Token(look), 150).At(-250, 0).Rotated(10),
            Icon(Token(look), 230).Bobbing(6),
            Icon(Token(look), 150).At(250, 0).Rotated(-10));
        // Without a close button the notice is left through check-out or the back key, and both
        // end in TriggerBtnCheckOut, so the opener's callback runs either way.
        return Sheet(view, SeasonTexts.Of(look).NoticeTitle, background, null,
            banner.At(0, 140),
            Text(SeasonTexts.Of(look).NoticeBody, Styles.Body).Sized(820, 120).At(0, -60),
            OfferViews.TimeBox(time, 420).At(0, -160),
            check.At(0, -275));
    }

    /// <summary>
    /// The content is laid on the panel first, then the ribbon and, if there is one, the close
    /// button. The background stays outside the frame and goes to Popup.Bare on its own.
    /// </summary>
    static T Sheet<T>(T view, string titleKey, Node background, Button? close, params IEnumerable<IElement> content) where T : UIView
    {
        var frame = new Image("ui/panel").Sized(Width, Height).At(0, -20).With(content);
        frame.With(Ribbon(Text(titleKey, Styles.Title), 760).At(Edge.Top, 0, 0));
        if (close is not null)
            frame.With(close.At(Edge.TopRight, -26, -30));
        return Popup.Bare(view, background, frame);
    }
}
