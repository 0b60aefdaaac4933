namespace Tastelune.Game.Shop;

/// <summary>
/// The full bank's celebration: the pig swallows the last rubies, confetti bursts, and the pig flies into its button,
/// which then opens the purchase panel. The back key skips to that; the callback runs once, however the celebration ends.
/// </summary>
public sealed class FullPiggyBankPanelController : UIView
{
    const float SliderStep = 0.02f;
    const int SoundEvery = 3;
    const float FlightSeconds = 0.75f;
    const float DropSeconds = 0.25f;
    const float FlownScale = 0.3f;
    const float LongestFlight = 2;

    public required Rig pigAnim { get; init; }
    public required Image _ProgressSlider { get; init; }

    /// <summary>
    /// The slider with its icons. Once the bank is shown full the slider and the group's second-to-last child, the ruby,
    /// go; the last, the green badge, stays.
    /// </summary>
    public required Node sliderGroup { get; init; }

    public required Node ConfettiBlast { get; init; }
    public string IncreaseGoldAudio { get; init; } = "sfx/count";

    /// <summary>Where the pig flies to.</summary>
    public Node? PiggyIcon { get; private set; }

    public Action? Callback { get; private set; }

    Routine? playing;

    public void Init(Node piggyIcon, Action callback) => (PiggyIcon, Callback) = (piggyIcon, callback);

    public void PlayAnim()
    {
        playing?.Stop();
        playing = Run(Playing());
    }

    /// <summary>Plays it again from the start.</summary>
    public void CheckProcess() => PlayAnim();

    public override void OnHide() => Close(seconds: 0);

    protected override string OpenSound => "sfx/reward";

    protected override void Start()
    {
        Open();
        Closed += Arrive;
    }

    IEnumerator<Wait> Playing()
    {
        (sliderGroup.Alpha, _ProgressSlider.Fill) = (0, 0);
        sliderGroup.SetActive(true);
        ShowSlider(true);
        ConfettiBlast.SetActive(false);
        pigAnim.Node.Scale = Vector2.One;
        pigAnim.Node.Position = Vector2.Zero;
        pigAnim.Play("jumpin_x", loop: false);
        yield return Wait.RealSeconds(1.3f);
        pigAnim.Play("suckindiamond_x", loop: false);
        yield return Wait.RealSeconds(0.3f);

        sliderGroup.Alpha = 1;
        for (var step = 1; step * SliderStep <= 1 + SliderStep / 2; step++)
        {
            _ProgressSlider.Fill = step * SliderStep;
            if (step % SoundEvery == 0)
                AudioController.Instance.PlaySfx(IncreaseGoldAudio);
            yield return Wait.RealSeconds(SliderStep);
        }
        yield return Wait.RealSeconds(0.3f);

        ConfettiBlast.SetActive(true);
        pigAnim.Play("jumpin_loop");
        ShowSlider(false);
        yield return Wait.RealSeconds(1);

        ConfettiBlast.SetActive(false);
        Fly();
    }

    void ShowSlider(bool shown)
    {
        (_ProgressSlider.Node.Parent ?? _ProgressSlider.Node).SetActive(shown);
        if (sliderGroup.Children.Count > 1)
            sliderGroup.Children[^2].SetActive(shown);
    }

    void Fly()
    {
        var pig = pigAnim.Node;
        var target = PiggyIcon?.WorldPosition ?? pig.WorldPosition;
        var start = pig.WorldPosition;
        pig.Animate(FlightSeconds, t => pig.WorldPosition = Vector2.Lerp(start, target, t)).Eased(Ease.OutQuint).InRealTime()
            .Then(() => pig.Animate(DropSeconds, _ => { }).Eased(Ease.InQuad).InRealTime().Then(OnHide));
        pig.ScaleTo(FlownScale, FlightSeconds).Eased(Ease.OutQuint).InRealTime().Delayed(Time.FixedDelta);
        AfterReal(LongestFlight, OnHide);
    }

    void Arrive()
    {
        if (Callback is not { } callback)
            return;
        Callback = null;
        callback();
    }
}
