namespace Tastelune.Game.Progression;

/// <summary>
/// How the record's energy changes: the bar's cap, the wait for the next point, a win's refund and the periods of
/// unlimited energy.
/// </summary>
public sealed class EnergyRules(DataController data)
{
    GameData Record => data.gameData;

    public int Cap => SeasonEventManager.CheckObtainVIPBP() ? DataController.VipEnergyCap : DataController.EnergyCap;

    /// <summary>Saves. Gaining energy, or spending the first of a full bar, starts the wait for the next point anew.</summary>
    public void Set(int value)
    {
        if (Record.energy < value || (Record.energy == Cap && value == Cap - 1))
            data.EnergyTimeStamp = Utils.Now;
        Record.energy = Math.Clamp(value, 0, Cap);
        data.SaveData(false);
    }

    /// <summary>A win's refund: it leaves the wait for the next point alone, and never takes energy away.</summary>
    public void RefundOne() => Record.energy = Math.Max(Math.Clamp(data.Energy + 1, 0, Cap), data.Energy);

    public void AddUnlimited(int minutes)
    {
        // A period that has run out, but that no menu has cleared yet, must not swallow the new minutes.
        if (!IsUnlimited)
            (data.UnlimitedEnergyTimeStamp, data.UnlimitedEnergyDuration) = (Utils.Now, 0);
        data.UnlimitedEnergyDuration += 60 * minutes;
    }

    public bool IsUnlimited => data.UnlimitedEnergyDuration > Math.Max(0, (long)(Utils.Now - data.UnlimitedEnergyTimeStamp));
}
