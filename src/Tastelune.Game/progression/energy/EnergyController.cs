namespace Tastelune.Game.Progression;

/// <summary>The menu's energy counter, which also runs the refill and counts unlimited energy down.</summary>
public sealed class EnergyController : Component
{
    public const int ENERGY_REPLENISH_TIME = 1800;
    public const int MAX_ENERGY = 5;

    public required Label energyCount { get; init; }
    public required Label timeCountDown { get; init; }
    public required Image energyIcon { get; init; }
    public required Button buyEnergyBtn { get; init; }
    public required Node targetEnergy { get; init; }

    /// <summary>The energy last shown.</summary>
    int currentEnergy;

    static DataController Data => DataController.Instance;
    static MainMenuController MainMenu => MainMenuController.Instance;
    static bool IsUnlimited => Data.UnlimitedEnergyDuration > 0;

    /// <summary>Negative when the clock has been set back.</summary>
    public static int CalculateGainEnergy() => (int)Math.Min((Utils.Now - Data.EnergyTimeStamp) / ENERGY_REPLENISH_TIME, MAX_ENERGY);

    /// <summary>What starting a level costs: nothing while energy is unlimited, and otherwise a point, if there is one.</summary>
    public static bool TrySpendOne()
    {
        if (Data.IsUnlimitedEnergy())
            return true;
        if (Data.Energy <= 0)
            return false;
        Data.Energy--;
        return true;
    }

    public static int CalculateTimePassUnlimitedEnergy() => (int)Math.Max(Utils.Now - Data.UnlimitedEnergyTimeStamp, 0);

    public void OpenBuyEnergyPanel() => OpenBuyEnergyPanel(CloseCallBack: null);

    public void OpenBuyEnergyPanel(Action? CloseCallBack)
    {
        EnergyPanelController.Show(MainMenu.Place(EnergyViews.Panel()), PlayIncreaseEnergyEffect).SetCloseCallBack(CloseCallBack);
        MainMenu.setIndexTab(MainMenuController.PanelTab);
    }

    public void IncreaseOneEnergy()
    {
        Data.IncreaseOneEnergy();
        ShowEnergy();
    }

    public void PlayIncreaseEnergyEffect()
    {
        var gained = Data.Energy - currentEnergy;
        currentEnergy = Data.Energy;
        ShowEnergy();
        for (var prop = 0; prop < gained; prop++)
        {
            var from = new Vector2((prop - (gained - 1) / 2f) * Canvas.Unit, 0);
            FlyingProps.Fly(MainMenu.cameraCanvas, CommonIconManager._IconEnergy, from, [targetEnergy.WorldPosition],
                () => energyIcon.Pulse());
        }
    }

    /// <summary>Follows every grant of unlimited energy. The display starts anew when the prop lands.</summary>
    /// <param name="parent">Where it starts; the middle of the window when null.</param>
    public void PlayUnlimitedEnergyEffect(IElement? parent = null)
    {
        buyEnergyBtn.SetActive(false);
        var from = parent?.Node.WorldPosition ?? Vector2.Zero;
        // Flown on the canvas, since the granting panel may be gone before it lands.
        FlyingProps.Scatter(MainMenu.cameraCanvas, CommonIconManager._IconInfinityStamina, from, FlyingProps.Wide, targetEnergy, () =>
        {
            Data.UnlimitedEnergyTimeStamp = Utils.Now;
            energyIcon.Pulse();
            RestartTicker();
        });
    }

    protected override void Start()
    {
        // A clock set back makes the gain negative; it waits longer for the next point, but never takes one.
        Data.Energy += Math.Max(CalculateGainEnergy(), 0);
        currentEnergy = Data.Energy;
        RestartTicker();
    }

    void RestartTicker()
    {
        StopAllRoutines();
        Run(ReplenishEnergy());
    }

    IEnumerator<Wait> ReplenishEnergy()
    {
        var periodStart = Data.EnergyTimeStamp;
        while (true)
        {
            Data.UnlimitedEnergyDuration -= CalculateTimePassUnlimitedEnergy();
            if (IsUnlimited)
                Data.UnlimitedEnergyTimeStamp = Utils.Now;

            var waited = Utils.Now - periodStart;
            if (waited < -ENERGY_REPLENISH_TIME)
            {
                periodStart = Data.EnergyTimeStamp = Utils.Now;
                waited = 0;
            }
            else if (waited >= ENERGY_REPLENISH_TIME)
            {
                periodStart = Utils.Now;
                Data.Energy++;
                currentEnergy = Data.Energy;
            }

            ShowEnergy();
            // A full stock shows a text key, so that a change of language reaches it before the next second.
            if (IsUnlimited)
                timeCountDown.Text = Durations.Write(Data.UnlimitedEnergyDuration, DurationStyle.MinutesClock);
            else if (Data.Energy >= MAX_ENERGY)
                timeCountDown.Key = "energy_full";
            else
                timeCountDown.Text = Durations.Left(ENERGY_REPLENISH_TIME - (int)waited, DurationStyle.MinutesClock);
            yield return Wait.RealSeconds(1);
        }
    }

    void ShowEnergy()
    {
        energyIcon.Picture = IsUnlimited ? CommonIconManager._IconInfinityStamina : CommonIconManager._IconEnergy;
        energyCount.SetActive(!IsUnlimited);
        energyCount.SetNumber(Data.Energy);
        buyEnergyBtn.SetActive(Data.Energy == 0 && !IsUnlimited);
    }
}
