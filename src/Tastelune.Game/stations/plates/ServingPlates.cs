namespace Tastelune.Game.Stations;

public class ServePlateController : Plate
{
    protected override bool CountsForMissions => true;
}

public sealed class OrangePlate : ServePlateController;

public sealed class JuicePlateController : Plate;

/// <summary>Has no tap of its own: a tap on the glass is a tap on its machine.</summary>
public sealed class CocktailPlateController : Plate;

/// <summary>Only the cup shows, with nothing under it.</summary>
public sealed class SodaPlateController : Plate
{
    protected override void Start() => Look.SetActive(false);
}

public sealed class KingCrabPlateController : Plate
{
    protected override Reveal? UpgradeReveal => null;
}
