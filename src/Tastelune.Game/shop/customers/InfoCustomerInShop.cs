namespace Tastelune.Game.Shop;

/// <summary>One guest on sale in the customer shop.</summary>
public sealed class InfoCustomerInShop
{
    /// <summary>The guest's customer id, which is also the place of its entry in the owned panel.</summary>
    public int id;

    /// <summary>The guest's rig under <c>customers/</c>.</summary>
    public string name = "";

    /// <summary>The regular price in rubies; -1 for a guest that only an event gives.</summary>
    public int priceOrigin;

    /// <summary>The price shown; -1 when rubies cannot buy it.</summary>
    public int priceSale;

    /// <summary>Whether it has a weekly sale day.</summary>
    public bool isSale;

    /// <summary>The sale day, Sunday 0 to Saturday 6.</summary>
    public int dayOfWeek;

    /// <summary>The card's label: a text key, or a text to show as it is (a discount).</summary>
    public string ratioSale = "";

    /// <summary>The event that gives it.</summary>
    public SeasonEventType SeasonEventType;

    public bool IsEventOnly => priceOrigin == -1;

    public bool IsOnSaleToday => isSale && (int)Clock.Now.DayOfWeek == dayOfWeek;

    public string Art => $"customers/{name}";

    public string DisplayName => CustomerKind.Find(id)?.DisplayName ?? name;

    /// <summary>The card's label, or null where it has none today.</summary>
    public string? Label => isSale ? (IsOnSaleToday ? Shown(ratioSale) : null) : IsEventOnly ? Loc.Get("EventTitle") : Shown(ratioSale);

    static string Shown(string label) => Loc.Has(label) ? Loc.Get(label) : label;
}

/// <summary>The guests of the customer shop, in the carousel's order.</summary>
public sealed class CustomerShopData
{
    public const string Table = "customer_shop_data";

    public List<InfoCustomerInShop> dataInforCustomer = [];

    public static IReadOnlyList<InfoCustomerInShop> Read() => Json.ReadOrNew<CustomerShopData>(Content.ReadText(Table)).dataInforCustomer;
}
