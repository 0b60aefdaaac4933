namespace Tastelune.Game.Stations;

public sealed class PlateLevelController : StationRow
{
    protected override Wait? UpgradeDelay => Wait.Seconds(SettleSeconds);
}

/// <summary>The pizzeria's boards, and as many serving plates for its side dish.</summary>
public sealed class PizzaPlateLevelController : StationRow
{
    public IReadOnlyList<Plate> servePlates { get; set; } = [];

    protected override Wait? UpgradeDelay => Wait.Seconds(SettleSeconds);

    protected override void Start()
    {
        base.Start();
        ShowOwned(servePlates);
    }
}

// These only show as many plates as the player has.

public sealed class PizzaController : StationRow;

public sealed class SodePlateLevel : StationRow;

public sealed class CheesePlateController : StationRow;

public sealed class PizzaCocktailController : StationRow;
