namespace Tastelune.Game.Stations;

/// <summary>How a station shows off an upgrade at the start of a level.</summary>
/// <param name="SwapsLook">It starts in its old look and takes the new one as the effect plays.</param>
public sealed record Reveal(bool SwapsLook, bool Pulses, float Delay = 1)
{
    public static readonly Reveal Full = new(SwapsLook: true, Pulses: true);
    public static readonly Reveal WithoutPulse = new(SwapsLook: true, Pulses: false);
    public static readonly Reveal PulseOnly = new(SwapsLook: false, Pulses: true);
    public static readonly Reveal EffectOnly = new(SwapsLook: false, Pulses: false);
}

public abstract partial class Station
{
    /// <summary>Null for a station that lets an upgrade pass unremarked.</summary>
    protected virtual Reveal? UpgradeReveal => Reveal.Full;

    /// <summary>Shows an upgrade that finished in the menu, which <see cref="Level"/> already includes.</summary>
    public void ShowUpgradeProcessAgain()
    {
        ShowPreviousLevel();
        DelayUpgrade(Level);
    }

    /// <summary>Shows an upgrade that was completed only as this level started.</summary>
    public void ShowUpgradeProcess() => DelayUpgrade(Level + 1);

    /// <summary>Keeps the old look on until the reveal.</summary>
    public void ShowPreviousLevel()
    {
        if (UpgradeReveal is { SwapsLook: true })
            ShowLevel(Math.Max(Level - 1, 1));
    }

    /// <summary>Settles and shows a finished upgrade of its own, and answers whether there was one.</summary>
    protected bool HasCompletedUpgradeProcessing() =>
        IsIngredient ? FinishedUpgrades.ShowIngredient(this) : FinishedUpgrades.ShowMachine(id, [this]);

    void DelayUpgrade(int level)
    {
        if (UpgradeReveal is not { } reveal)
            return;
        After(reveal.Delay, () =>
        {
            if (reveal.SwapsLook)
                ShowLevel(Math.Min(level, GameData.MaxLevel));
            if (reveal.Pulses)
                ScalePulse();
            StationEffects.Upgrade(Node);
        });
    }
}
