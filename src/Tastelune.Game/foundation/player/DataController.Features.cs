namespace Tastelune.Game.Foundation;

// The features that keep a part of the record, and the order in which they are run.
public sealed partial class DataController
{
    /// <summary>
    /// Every feature that keeps a part of the record. A load runs their <see cref="PlayerFeature.Load"/> from top to bottom
    /// and then saves, the ticker calls <see cref="PlayerFeature.Tick"/> in the same order, and a record that takes the
    /// place of another has every <see cref="PlayerFeature.Reset"/> called first. A new feature is a class of its own,
    /// a property beside the others and a line here that says why it stands where it does.
    /// </summary>
    IReadOnlyList<PlayerFeature> Features => field ??=
    [
        // Before the seasons: a new event year clears both passes, and writes that at once, before either reads its own.
        SeasonYear,
        Halloween,
        Christmas,

        // None of the rest reads what another writes. They stay in the order that they have always had, so that a load
        // renews the same windows and saves the same record as before.
        FoodMarket,
        FlashSale,
        Buffet,
        OnePlusOne,
        Weekend,
        WeeklyRuby,
        Combo,
        Restaurants,

        // After nothing in particular: it only compares the record with the store's ledger.
        Purchases,

        // Reads only the day that its popup stores, which no other feature writes.
        DailyOffer,

        // Last: the event restaurants read their own record, once the player's is settled.
        EventRestaurants,
    ];
}
