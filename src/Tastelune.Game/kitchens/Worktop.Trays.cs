/*
 * Declares the trays that feed machines and plates. Each word sets a tray's id and targets, then
 * ends in PutTray, which adds the picture and leaves name, place and lock to Put. Machines and
 * plates must be declared first, as trays are handed them.
 */
namespace Tastelune.Game.Kitchens;

public sealed partial class Worktop
{
    /// <summary>The tray that starts some machines.</summary>
    public IngredientHolder Tray(Spot spot, params IReadOnlyList<Machine> machines) =>
        Tray<IngredientHolder>(machines[0].foodId, spot, machines);

    /// <summary>
    /// Takes the id outright, whereas the short form reads it from the first machine and so fails
    /// on an empty list.
    /// </summary>
    public T Tray<T>(int ingredientId, Spot spot, params IReadOnlyList<Machine> machines) where T : MachineTray, new() =>
        PutTray(new T { id = ingredientId, machines = machines }, spot);

    /// <param name="after">The topping that must go on first.</param>
    public ToppingIngredient Topping(int ingredientId, Spot spot, IReadOnlyList<Plate> plates, ToppingIngredient? after = null) =>
        Topping<ToppingIngredient>(ingredientId, spot, plates, after);

    public T Topping<T>(int ingredientId, Spot spot, IReadOnlyList<Plate> plates, ToppingIngredient? after = null)
        where T : ToppingTray, new() =>
        PutTray(new T { id = ingredientId, plates = plates, priorityIngredient = after is null ? [] : [after] }, spot);

    public T Dispenser<T>(int ingredientId, Spot spot, IReadOnlyList<Plate> plates) where T : Dispenser, new() =>
        PutTray(new T { id = ingredientId, foodId = ingredientId, plates = plates }, spot);

    /// <summary>
    /// The id must already be set, since it names the picture: 5 gives "tray-5".
    /// </summary>
    T PutTray<T>(T tray, Spot spot) where T : Station => Put(StationView.Still(tray, Named($"tray-{tray.id}")), spot);
}
