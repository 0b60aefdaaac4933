namespace Tastelune.Game.Menu;

/// <summary>A speech bubble over whatever it explains, until the next tap anywhere.</summary>
public sealed class TooltipController : Component
{
    static readonly string[] ObjectiveTips = ["tooltip_earn_coin", "tooltip_earn_like", "tooltip_earn_dish"];
    static readonly string[] LimitTips = ["tooltip_time_limit", "tooltip_cus_limit"];
    static readonly string[] ConditionTips = ["tooltip_burn_limit", "tooltip_throw_limit", "tooltip_leave_limit"];

    public required Node tipPanel { get; init; }
    public required Label descriptionText { get; init; }

    public bool isTipOpen => tipPanel.Active;

    static LevelData Level => LevelDataController.Instance.currentLevel;

    /// <param name="above">How far over its parent's origin the bubble's tail ends.</param>
    /// <param name="aside">How far the bubble stands to the right of its tail, for one near the window's edge.</param>
    public static TooltipController Build(float above, float aside = 0)
    {
        var tip = new TooltipController { tipPanel = Group("Tip"), descriptionText = Blank(Styles.Body.Sized(32)) };
        return tip.With(tip.tipPanel.At(0, above).Ordered(1).Hidden().With(
            new Image("ui/bubble").Sized(460, 170).At(aside, 114).With(tip.descriptionText.Stretched(30, 24)),
            new Image("ui/bubble-tail").At(0, 22)));
    }

    /// <summary>Opens the bubble saying a text, put together again after every change of language.</summary>
    public void InitWithMessage(Func<string?> message)
    {
        descriptionText.Compose(() => message() ?? "");
        OnClickNormalTip();
    }

    public void OnClickNormalTip()
    {
        tipPanel.SetActive(true);
        tipPanel.Pulse(0.08f);
    }

    public void OnClickObjectiveTips() => Explain(ObjectiveTips, Level.ObjectiveType());

    public void OnClickLimitTips() => Explain(LimitTips, Level.LimitType());

    public void OnClickConditionTips() => Explain(ConditionTips, Level.ConditionType());

    public void OnClickBorderTips() => InitWithMessage(() => Loc.Get("unlock_border"));

    protected override void OnAnyPress(Vector2 position) => tipPanel.SetActive(false);

    // A popup that opens without a tap, such as the quit question on the back key, must not find the bubble over it.
    protected override void OnEnable()
    {
        if (UIController.Current is { } popups)
            popups.PopupOpening += Hide;
    }

    protected override void OnDisable()
    {
        if (UIController.Current is { } popups)
            popups.PopupOpening -= Hide;
    }

    void Hide(UIView opening) => tipPanel.SetActive(false);

    /// <summary>A goal without a tip of its own opens the bubble as it was.</summary>
    void Explain(string[] keys, int type)
    {
        if (keys.ElementAtOrDefault(type - 1) is not { } key)
        {
            OnClickNormalTip();
            return;
        }
        var objective = Level.Objective();
        InitWithMessage(() => Loc.Format(key, objective));
    }
}
