namespace Tastelune.Game.Shop;

/// <summary>
/// Sells the bank of one size. The purchase is paid out the moment the store reports it, before anything moves on
/// screen; the pig's jump, its breaking and the rubies' flight only show what was paid, and the back key may cut them short.
/// </summary>
public sealed class PiggyBankPanelController : UIView
{
    /// <summary>How tall the bar stands when the bank is full.</summary>
    public const float BarHeight = 228;

    public const float BarWidth = 52;

    const float JumpSeconds = 1.5f;
    const float CrackSeconds = 0.3f;
    const float BreakSeconds = 4;
    const float FlightSeconds = 1;

    public string packageId { get; init; } = PiggyBank.ProductId;
    public required Label rubyStorageText { get; init; }
    public required Label timeLeftText { get; init; }
    public required Label minRuby { get; init; }
    public required Label maxRuby { get; init; }
    /// <summary>Filled from the bottom, <see cref="BarWidth"/> by <see cref="BarHeight"/> when full.</summary>
    public required Image storageProgress { get; init; }
    public required Rig pigAnimator { get; init; }
    public required Node backgroundAnim { get; init; }
    public required Button buyBtn { get; init; }

    /// <summary>What the player was paid, over the breaking pig.</summary>
    public required Node rewardLayer { get; init; }

    public required Label rewardText { get; init; }
    public required Node inforLayer { get; init; }

    /// <summary>Shown below the share from which the bank can be bought, and the other above it.</summary>
    public required Label belowHint { get; init; }

    public required Node aboveHint { get; init; }
    public required Node shards { get; init; }
    public string break_piggybank { get; init; } = "sfx/break";

    /// <summary>Opened by the game rather than by the player's tap.</summary>
    public bool ForceOpen { get; set; }

    /// <summary>The rubies of the last payout, 0 before any.</summary>
    public int Paid { get; private set; }

    public bool IsPaid { get; private set; }

    static DataController Data => DataController.Instance;

    /// <summary>The store has reported the purchase: pays now, then shows it.</summary>
    public void OnClickBuy()
    {
        if (IsPaid)
            return;
        Pay();
        rewardLayer.SetActive(true);
        Run(ShowBreaking());
    }

    /// <summary>The same payout for nothing, without the reward layer.</summary>
    public void ClaimReward()
    {
        if (IsPaid)
            return;
        Pay();
        Run(ShowBreaking());
    }

    public void OnClickInforBtn() => inforLayer.SetActive(true);

    public void OnHideInforLayer() => inforLayer.SetActive(false);

    /// <summary>Whatever waits for the panel, the entry queue included, follows its closing.</summary>
    public override void OnHide() => Close();

    protected override void Start()
    {
        pigAnimator.EventReached += name => shards.SetActive(shards.Active || name == "burst");
        Open();
        Refresh();
        PiggyBank.CountDown();
        ShowTimeLeft();
        Run(CountingDown());
    }

    void Refresh()
    {
        var fill = PiggyBank.Fill;
        rubyStorageText.SetNumber(Data.PbRuby);
        storageProgress.Fill = fill;
        buyBtn.Interactable = PiggyBank.CanBuy && !IsPaid;
        belowHint.SetActive(!PiggyBank.CanBuy);
        aboveHint.SetActive(PiggyBank.CanBuy);
        minRuby.SetNumber((int)(Data.CurrentPbStorage * PiggyBank.BuyFrom));
        maxRuby.SetNumber(Data.CurrentPbStorage);
    }

    IEnumerator<Wait> CountingDown()
    {
        while (Data.PbTimeDuration > 0)
        {
            yield return Wait.RealSeconds(1);
            PiggyBank.CountDown();
            ShowTimeLeft();
        }
    }

    void ShowTimeLeft() => timeLeftText.Compose(() => string.Format(Loc.Get("piggy_time_left"),
        Durations.Left(Data.PbTimeDuration, DurationStyle.TwoUnits)));

    void Pay()
    {
        IsPaid = true;
        buyBtn.Interactable = false;
        StopAllRoutines();
        Paid = PiggyBank.Break();
        rewardText.SetNumber(Paid);
        PiggyBankBtnController.Current?.SetupData();
    }

    IEnumerator<Wait> ShowBreaking()
    {
        pigAnimator.Play("jumpin", loop: false);
        yield return Wait.RealSeconds(JumpSeconds);
        AudioController.Instance.PlaySfx(break_piggybank);
        yield return Wait.RealSeconds(CrackSeconds);
        pigAnimator.Play("break", loop: false);
        yield return Wait.RealSeconds(BreakSeconds);
        if (MainMenuController.Current is { } menu && Paid > 0)
        {
            foreach (var _ in Enumerable.Range(0, Math.Min(Paid, 10)))
                FlyingProps.Scatter(menu.overlayCanvas, CommonIconManager._IconRuby, rubyStorageText.Node.WorldPosition,
                    FlyingProps.Narrow, menu.targetRuby, () => AudioController.Instance.PlaySfx("sfx/ruby"));
            yield return Wait.RealSeconds(FlightSeconds);
        }
        OnHide();
    }
}
