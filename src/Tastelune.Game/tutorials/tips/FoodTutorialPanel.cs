namespace Tastelune.Game.Tutorials;

/// <summary>Lights a dish in an order and says how it is made.</summary>
public abstract class FoodTutorialPanel(string key) : LevelOverlay
{
    public void Spawn(Vector2 maskPos) => Open(() => Loc.Get(key), Gesture.TapAnywhere, Around(maskPos, 150));
}

public sealed class CommonFoodTutorialPanel(string key) : FoodTutorialPanel(key)
{
    /// <summary>Closing the tip also taps the juicer.</summary>
    public bool isJuice { get; init; }

    public override void OnClick()
    {
        Close();
        if (isJuice)
            Scenes.Find<JuiceMachineController>()?.OnSelect();
    }
}

/// <summary>Closing the tip serves the drink.</summary>
public sealed class WaterFoodTutorialPanel(string key) : FoodTutorialPanel(key)
{
    const float ServeDelay = 0.1f;

    public override void OnClick()
    {
        Close();
        if (Scenes.Find<MultiWaterMachine>() is { } drinks)
            drinks.After(ServeDelay, drinks.ServeFood);
    }
}
