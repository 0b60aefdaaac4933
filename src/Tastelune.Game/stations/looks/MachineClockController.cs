namespace Tastelune.Game.Stations;

/// <summary>The timer over a machine: one face while it cooks, another while its item waits, and a third when that is urgent.</summary>
public sealed class MachineClockController(Node[] clocks, Image[] clockFillLayers) : Component
{
    public const int None = -1, Cooking = 0, Burning = 1, NearlyBurned = 2;

    const float UrgentFill = 0.75f;
    const float PopSeconds = 0.5f;

    public int currentActiveClock { get; private set; } = None;

    /// <param name="isVodavov">The machine is cooking, rather than letting its item burn.</param>
    public void SetFillAmount(float fillAmount, bool isVodavov)
    {
        var face = isVodavov ? Cooking : fillAmount > UrgentFill ? NearlyBurned : Burning;
        if (face != currentActiveClock)
            ShowClock(face);
        clockFillLayers[face].Fill = fillAmount;
    }

    public void ShowClock(int index)
    {
        HideClock();
        currentActiveClock = index;
        clocks[index].SetActive(true);
        if (index != NearlyBurned)
            clocks[index].Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutQuint);
    }

    public void HideClock()
    {
        if (currentActiveClock != None)
            clocks[currentActiveClock].SetActive(false);
        currentActiveClock = None;
    }
}
