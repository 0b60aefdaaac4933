namespace Tastelune.Game.Kitchens;

/// <summary>The plates that belong to one machine.</summary>
public sealed record PlateSet<T>(string Art, Spot[] Spots, float FoodScale) where T : Plate, new();

public sealed partial class Worktop
{
    /// <summary>A row of serving plates, with a machine id of its own.</summary>
    public ServePlateController[] Plates(int id, string art, Spot[] spots, float foodScale) =>
        Plates<ServePlateController, PlateLevelController>(id, art, spots, foodScale);

    /// <param name="ovens">Where a tap sends a dish that is put together on these plates.</param>
    public T[] Plates<T, TRow>(int id, string art, Spot[] spots, float foodScale, IReadOnlyList<Oven>? ovens = null)
        where T : Plate, new() where TRow : StationRow, new()
    {
        var plates = Lay(id, new PlateSet<T>(art, spots, foodScale));
        foreach (var plate in plates)
            plate.ovens = ovens ?? [];
        Row<TRow>(plates);
        return plates;
    }

    /// <summary>Serving plates that come and go with the pizzeria's boards.</summary>
    public ServePlateController[] SidePlates(IReadOnlyList<PizzaPlateController> boards, string art, Spot[] spots, float foodScale)
    {
        var plates = Lay(boards[0].id, Own(art, spots, foodScale));
        RowOf<PizzaPlateLevelController>(boards[0].id).servePlates = plates;
        return plates;
    }

    /// <summary>Serving plates for a batch machine.</summary>
    public PlateSet<ServePlateController> Own(string art, Spot[] spots, float foodScale) => new(art, spots, foodScale);

    public PlateSet<T> Own<T>(string art, Spot[] spots, float foodScale) where T : Plate, new() => new(art, spots, foodScale);

    T[] Lay<T>(int id, PlateSet<T> set) where T : Plate, new() =>
        [.. set.Spots.Select(spot => Put(StationView.Plate(new T { id = id }, Named(set.Art), set.FoodScale), spot))];
}
