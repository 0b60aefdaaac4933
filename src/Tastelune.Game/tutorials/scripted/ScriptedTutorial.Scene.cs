namespace Tastelune.Game.Tutorials;

public abstract partial class ScriptedTutorial
{
    /// <summary>So close to the seat that the order is on show within a second.</summary>
    protected const float AlmostSeated = 40;

    const int FirstGuestKind = 100;
    const int GuestKinds = 12;

    /// <summary>The first station of its kind with that id, which is the one that the player owns from the start.</summary>
    protected static T StationOf<T>(int id) where T : Station =>
        gameController.stations.FindAll<T>(includeInactive: true).Find(station => station.id == id)
        ?? throw new InvalidOperationException($"This kitchen has no {typeof(T).Name} {id}.");

    /// <summary>The customer whose order the tutorial is about: at the leftmost seat, clear of the chef.</summary>
    protected static CustomerController FirstGuest(params int[] foods) => Guest(seat: 0, AlmostSeated, foods);

    /// <summary>A customer who comes in by the door now, and is seated in under three seconds.</summary>
    protected static CustomerController LateGuest(params int[] foods) => Guest(seat: 3, walk: null, foods);

    /// <param name="walk">How many pixels from the seat they start; null for the nearer door.</param>
    protected static CustomerController Guest(int seat, float? walk, params int[] foods)
    {
        var (customers, level) = (CustomerFactory.Instance, gameController.levelData);
        var kind = FirstGuestKind + (5 * (level.chapter - 1) + level.id - 1 + customers.numberCustomTut++) % GuestKinds;
        var guest = customers.PlaceTutorialCustomer(kind, seat, foods);
        if (walk is { } pixels)
            guest.Node.X = guest.currentSeat.Node.X + MathF.CopySign(pixels, guest.Node.X);
        return guest;
    }

    /// <summary>Whether the guests who are still waiting all sit where the chef usually stands.</summary>
    static bool AreOrdersOnRight() =>
        CustomerFactory.Instance.activeCustomers.Where(guest => guest.foodOrders.Count > 0).Min(guest => (float?)guest.Node.X) > 0;
}
