namespace Tastelune.Game.Stations;

/// <summary>A machine with no timer: it hands its item to the plates as it is. Its id is that of the ingredient.</summary>
public abstract class Dispenser : Machine
{
    public bool isIngredientUnlocked { get; private set; }

    public override bool IsIngredient => true;
    public override bool IsAvailable => base.IsAvailable && isIngredientUnlocked;
    public override Delivery Delivery => Delivery.OntoEmptyPlate;

    public override bool FillIngredent() => false;

    public override bool ServeFood() => HandToPlates();

    public override void OnSelect()
    {
        ScalePulse();
        AudioController.Instance.PlaySfx(StationSounds.Click);
    }

    protected override void Start()
    {
        isIngredientUnlocked = tapArea.Enabled = IsUnlockedInThisLevel;
        Body.SetActive(isIngredientUnlocked);
        if (isIngredientUnlocked && UpgradeReveal is not null)
            HasCompletedUpgradeProcessing();
    }
}

/// <summary>Gives an item for each tap.</summary>
public sealed class BunMachine : Dispenser
{
    const float WarningHeight = 0.35f * Canvas.Unit;

    /// <summary>Its item starts a dish on an empty plate, rather than being added to one.</summary>
    public bool isIngredientHamburger { get; set; }

    public override StartedBy StartedBy => StartedBy.Tap;
    public override Delivery Delivery => isIngredientHamburger ? Delivery.OntoEmptyPlate : Delivery.IntoDish;

    public override void OnSelect()
    {
        if (!isPlaying || !isIngredientUnlocked)
            return;
        base.OnSelect();
        ServeFood();
    }

    public override bool ServeFood()
    {
        if (base.ServeFood())
            return true;
        plates.FirstOrDefault(plate => plate.activeFood is null)?.Pulse();
        return false;
    }

    public void VodavovWarning() => Hop(WarningHeight);
}
