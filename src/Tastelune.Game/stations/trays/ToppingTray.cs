namespace Tastelune.Game.Stations;

/// <summary>A tray of something that goes on a dish: a tap adds it to the first dish that it makes a recipe with.</summary>
public abstract class ToppingTray : Tray
{
    public int foodId => id;
    public IReadOnlyList<Plate> plates { get; init; } = [];

    /// <summary>The trays whose topping must go on first.</summary>
    public IReadOnlyList<ToppingIngredient> priorityIngredient { get; init; } = [];

    protected override void Give()
    {
        var shown = plates.Where(plate => plate.IsAvailable).ToList();
        if (shown.Count > 0 && !shown.Exists(plate => plate.AddIngredient(id)))
            PointAtWhatIsMissing(shown);
    }

    protected virtual void PointAtWhatIsMissing(List<Plate> shown)
    {
        foreach (var tray in priorityIngredient)
            tray.VodavovWarning();
        if (priorityIngredient.Count == 0)
            shown.Find(plate => plate.activeFood is null)?.Pulse();
    }
}

public sealed class ToppingIngredient : ToppingTray
{
    protected override bool SavesUpgrade => true;

    /// <summary>Hops to say "me first".</summary>
    public void VodavovWarning()
    {
        Hop();
        AudioController.Instance.PlaySfx(StationSounds.Warning);
        AudioController.Instance.Vibrate();
    }
}

public sealed class AsparagusIngredientPlate : ToppingTray
{
    protected override void Hide() => Node.SetActive(false);
}

public sealed class ToppingIngredientPizza : ToppingTray
{
    protected override bool SavesUpgrade => true;

    protected override void PointAtWhatIsMissing(List<Plate> shown) { }
}
