namespace Tastelune.Game.Kitchens;

/// <summary>
/// The words that a kitchen is declared in. Each puts stations on the worktop and answers them, for later words to refer to.
/// Pictures are named within the kitchen's art folder.
/// </summary>
public sealed partial class Worktop(Kitchen kitchen)
{
    // Rows come first, so that they have put away what the player lacks before any of it starts.
    readonly Node rows = new("Rows");
    readonly Node furniture = new("Furniture");
    readonly Node stations = new("Worktop");

    public List<Station> Stations => stations.FindAll<Station>(includeInactive: true);
    public List<StationRow> Rows => rows.FindAll<StationRow>();

    public Node Build() => Group("Stations", rows, furniture, stations);

    public List<Upgradable> Upgradables() => [.. Stations.SelectMany(UpgradablesOf).DistinctBy(item => (item.Id, item.IsMachine))];

    /// <summary>Groups stations into a row that shows as many of them as the player has.</summary>
    public TRow Row<TRow>(IReadOnlyList<Station> members) where TRow : StationRow, new()
    {
        var row = rows.Add(new TRow { Members = members });
        if (row is CrepeMachineSpriteController crepes)
            crepes.crepeSprites = [.. members.Select((_, last) => furniture.Add(StationView.StandUnder(members.Take(last + 1))))];
        return row;
    }

    /// <param name="snapping">Its lid flips between open and shut instead of swinging.</param>
    public void Bin(Spot spot, bool snapping = false, string art = "kitchens/shared/bin")
    {
        var rig = new Rig(art);
        stations.Add(rig.And(snapping ? new TrashBinApplePie(rig) : new TrashBinController(rig)))
            .Named("Bin").At(spot.Position).Scaled(spot.Scale);
    }

    /// <summary>A board under some stations, which grows finer with their level.</summary>
    public void Stand(IReadOnlyList<Station> under) => furniture.Add(StationView.LevelledStandUnder(under, under[0].id));

    string Named(string art) => $"{kitchen.ArtFolder}/{art}";

    TRow RowOf<TRow>(int machineId) where TRow : StationRow => Rows.OfType<TRow>().First(row => row.machineId == machineId);

    T Put<T>(T station, Spot spot) where T : Station
    {
        var kind = station is Plate ? "Plate" : station.IsIngredient ? "Tray" : "Machine";
        var index = Stations.Count(other => other.Node.Name.StartsWith($"{kind} {station.id}/", StringComparison.Ordinal));
        station.isEvent = kitchen.IsEvent;
        station.Named(station.IsIngredient ? $"{kind} {station.id}" : $"{kind} {station.id}/{index}");
        stations.Add(station).At(spot.Position).Scaled(spot.Scale);
        // Every station keeps its place from the first level: until the player owns it, its ghost stands there.
        rows.Add(new LockedPlace(station, furniture.Add(StationView.Lock(station))));
        return station;
    }

    IEnumerable<Upgradable> UpgradablesOf(Station station)
    {
        yield return new(station.id, !station.IsIngredient, station.Node.Find<StationLook>(includeInactive: true)!.Art);
        // Drinks and side dishes have no tray to stand for them.
        if (station is TimedMachine { foodId: var item } && !Stations.Exists(tray => tray.IsIngredient && tray.id == item))
            yield return new(item, IsMachine: false, Named($"food-{item}"));
    }
}
