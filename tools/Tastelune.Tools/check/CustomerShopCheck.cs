/*
 * Checks the customer shop's table row by row against the known guests, the price rules and the
 * season passes. The instance method only reads the table and hands it to the static overload,
 * which needs no game and takes any list.
 */
namespace Tastelune.Tools;

/// <summary>Every guest that the customer shop sells comes into the kitchens, and a guest of an event is had only there.</summary>
public sealed class CustomerShopCheck : IContentCheck
{
    /// <summary>The guest that each season's pass gives.</summary>
    static readonly Dictionary<SeasonEventType, int> PassGuests = new()
    {
        [SeasonEventType.Xmas] = RewardIds.SnowQueen,
        [SeasonEventType.Hlw] = RewardIds.Vampire,
    };

    public IEnumerable<string> Problems(GameDriver game) => Problems(CustomerShopData.Read());

    public static IEnumerable<string> Problems(IReadOnlyList<InfoCustomerInShop> customers)
    {
        const string Table = CustomerShopData.Table;
        if (customers.Count == 0)
            yield return $"{Table}: the customer shop sells nobody";
        foreach (var info in customers)
        {
            var guest = CustomerKind.Find(info.id);
            if (guest is not { isCustomerInShop: true } || guest.Name != info.name)
                yield return $"{Table}: customer {info.id} '{info.name}' is no guest sold in the shop";
            // The count covers the whole list, so both rows of a pair are reported, with the same
            // text.
            if (customers.Count(other => other.id == info.id) > 1)
                yield return $"{Table}: customer {info.id} is listed twice";
            // Any one of these signs makes the row an event guest, which must then have -1 for
            // both prices. A row with a season and a sale price of 50 is therefore reported,
            // rather than passing as an ordinary sale.
            if (info.IsEventOnly || info.priceSale == -1 || info.SeasonEventType != SeasonEventType.None)
            {
                if (info.priceOrigin != -1 || info.priceSale != -1)
                    yield return $"{Table}: the event guest {info.id} has a ruby price; it must be -1";
                // A season without an entry in PassGuests accepts any guest.
                if (info.SeasonEventType == SeasonEventType.None)
                    yield return $"{Table}: the event guest {info.id} names no season";
                else if (PassGuests.TryGetValue(info.SeasonEventType, out var given) && given != info.id)
                    yield return $"{Table}: the event guest {info.id} is not the one that the {info.SeasonEventType} pass gives ({given})";
            }
            else if (info.priceSale <= 0 || info.priceOrigin < info.priceSale)
                yield return $"{Table}: customer {info.id} needs a price, no higher than its regular one";
            // The day matters only for a row on sale; 0 and 6 are both valid.
            if (info.isSale && info.dayOfWeek is < 0 or > 6)
                yield return $"{Table}: customer {info.id} has no sale day between 0 and 6";
            if (info.ratioSale.Length == 0 && !info.IsEventOnly)
                yield return $"{Table}: customer {info.id} has no label";
        }
    }
}
