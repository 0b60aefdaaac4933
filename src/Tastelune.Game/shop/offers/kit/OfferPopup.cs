namespace Tastelune.Game.Shop;

/// <summary>
/// The life of every offer's popup: it fills itself, opens (on the back stack unless it stays off it), keeps its countdown
/// going, hands over a purchase through its <see cref="OfferGrant"/> and closes. A pack states only what differs.
/// </summary>
public abstract class OfferPopup : UIView
{
    const float FadeSeconds = 0.35f;

    /// <summary>Whatever the opener wants done once it has gone; the popups of the pack base call it, the others never do.</summary>
    protected Action? _CloseCallBack { get; set; }

    /// <summary>The popups of the pack base stay off the back stack; the back key passes over them.</summary>
    protected virtual bool StaysOffBackStack => false;

    protected override bool HidesMenuBars => true;

    protected static DataController Data => DataController.Instance;

    protected static MainMenuController? Menu => MainMenuController.Current;

    /// <summary>Closes it: the back key, its close button, and the end of a grant.</summary>
    public override void OnHide() => Close();

    /// <summary>Fills in what the player is to see, before it opens.</summary>
    protected abstract void Fill();

    protected override void Start()
    {
        Fill();
        Open(push: !StaysOffBackStack);
    }

    /// <summary>How long a fade-in lasts, 0.5 s until one starts and sets it to its own.</summary>
    protected float _TimeShow { get; set; } = 0.5f;

    /// <summary>How far the fade-in has come, in real seconds.</summary>
    protected float _TimeShowCount { get; set; }

    /// <summary>Fades <paramref name="background"/> in over real time, ending fully shown rather than a frame short of it.</summary>
    protected IEnumerator<Wait> FadeIn(Node? background)
    {
        (_TimeShow, _TimeShowCount) = (FadeSeconds, 0);
        if (background is null)
            yield break;
        background.Alpha = 0;
        while (_TimeShowCount < _TimeShow)
        {
            background.Alpha = _TimeShowCount / _TimeShow;
            yield return Wait.Frame;
            _TimeShowCount += Time.RealDelta;
        }
        background.Alpha = 1;
    }

    /// <summary>
    /// Grants a purchase of <paramref name="productId"/>, its rewards flying from <paramref name="from"/> or else from where
    /// this popup stands, and then closes it.
    /// </summary>
    protected void Sell(string productId, OfferGrant grant, Action? record = null, bool close = true, IElement? from = null)
    {
        grant.Pay(productId, from ?? this, record);
        if (close)
            OnHide();
    }

    /// <summary>
    /// Shows the time left on <paramref name="label"/> now and then every real second, so a frozen game does not stop it.
    /// Whether the label shows at all is decided when the popup opens: hidden if nothing is left by then, unless
    /// <paramref name="keepAtZero"/>. Once shown it stays up, and reads 0 when the time runs out with the popup open.
    /// </summary>
    protected void CountDown(Label label, Func<double> secondsLeft, Func<double, string> format, bool keepAtZero = false)
    {
        label.SetActive(keepAtZero || secondsLeft() > 0);
        Show();
        Run(Ticking());

        IEnumerator<Wait> Ticking()
        {
            while (true)
            {
                yield return Wait.RealSeconds(1);
                Show();
            }
        }

        void Show()
        {
            var left = Math.Max(secondsLeft(), 0);
            label.Compose(() => format(left));
        }
    }

    /// <summary>Lets <paramref name="label"/> show what the menu's countdown of the offer says, for as long as the popup is up.</summary>
    protected void Follow(Label label, PackCountdown countdown)
    {
        label.ShowTime(countdown.Text);
        WhenClosed(this.Follow(countdown.DurationListener, Show).Stop);

        void Show(string text) => label.ShowTime(text);
    }
}

/// <summary>The ways the offers write the time left, and the times they keep.</summary>
public static class OfferTime
{
    /// <summary>"2h 59m", "4m 10s": the menu's buttons and most popups.</summary>
    public static string Short(double seconds) => Durations.Left(seconds, DurationStyle.TwoUnits);

    /// <summary>"23h 59m 59s", or "59m 59s" below an hour.</summary>
    public static string Full(double seconds) => Durations.Left(seconds, DurationStyle.HoursMinutesSeconds);

    /// <summary>"05:07:09".</summary>
    public static string Digits(double seconds) => Durations.Left(seconds, DurationStyle.Clock);

    /// <summary>
    /// The stored form of a time: the nearest float not after it, so that a stamp never lies in the future and a fresh offer
    /// never shows more than its lifetime.
    /// </summary>
    public static float Stamp(double time)
    {
        var stamp = (float)time;
        return stamp > time ? MathF.BitDecrement(stamp) : stamp;
    }

    /// <summary>Seconds from now to the coming local midnight.</summary>
    public static double UntilMidnight => (Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds;
}
