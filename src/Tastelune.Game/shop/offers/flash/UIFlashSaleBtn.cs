namespace Tastelune.Game.Shop;

/// <summary>
/// The sale's menu button: the time left of today's five hours under its icon, and a tap that reopens the stored sale. It
/// goes once the hours are over or the sale is bought.
/// </summary>
public sealed class UIFlashSaleBtn : Component
{
    /// <summary>Set once, as the menu is built: the two know each other.</summary>
    public FlashSaleController _FlashSaleController { get; set; } = null!;

    public required Label _TxtTime { get; init; }

    public DateTime _FinishTime { get; private set; }
    public double _TotalSecond { get; private set; }

    Routine? repeat;

    static DataController Data => DataController.Instance;

    /// <summary>A season's corner may keep an ended sale's button, unless the sale has its own.</summary>
    bool KeepsEndedButton => !_FlashSaleController._SeperateUI && !Data.CheckHalloweenDateExpired();

    protected override void OnEnable()
    {
        repeat?.Stop();
        _FinishTime = Data.FirstDailyFlashSaleActivatedTime.AddSeconds(StaticFunction._FlashSaleDailyCountDown);
        if (Clock.Now >= _FinishTime)
        {
            End();
            return;
        }
        _TotalSecond = (_FinishTime - Clock.Now).TotalSeconds;
        _TxtTime.Text = OfferTime.Short(_TotalSecond);
        repeat = Run(Repeating());
    }

    protected override void OnDisable() => repeat?.Stop();

    /// <summary>The one-second tick.</summary>
    public void RepeatProcess()
    {
        _TotalSecond -= 1;
        if (_TotalSecond <= 0)
        {
            repeat?.Stop();
            Node.SetActive(false);
            return;
        }
        _TxtTime.Text = OfferTime.Short(_TotalSecond);
    }

    /// <summary>Ends the button after a purchase.</summary>
    public void DisableFlashSale()
    {
        repeat?.Stop();
        End();
    }

    public void TriggerBtnClick() => _FlashSaleController.ShowFlashSaleOnButton();

    void End()
    {
        if (KeepsEndedButton)
            Node.SetActive(true);
        else
            Node.SetActive(false);
    }

    IEnumerator<Wait> Repeating()
    {
        yield return Wait.Frame;
        while (true)
        {
            RepeatProcess();
            yield return Wait.RealSeconds(1);
        }
    }
}
