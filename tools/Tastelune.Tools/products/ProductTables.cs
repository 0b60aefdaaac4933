/*
 * Turns the product list into named JSON texts that a caller writes to files. Each table projects
 * products into rows of its own shape, and Rows serializes those with one shared set of options.
 * Titles come out in the language in force, so a game must be running in English before All is
 * read.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tastelune.Tools;

/// <summary>The four tables that follow from the list of products.</summary>
static class ProductTables
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Every read builds all the texts anew from the products as they stand.
    /// </summary>
    public static IEnumerable<(string Name, string Text)> All =>
    [
        (LocalStore.CatalogueTable, Rows(Products.All.Select(ForStore)) + "\n"),
        ("iap_packs", Table("packs", Products.All.Select(AsPack))),
        (IAPPackHelper.TrackingTable, Table("packs", Products.All.Select(AsPack))),
        ("DataPurchase", Table("dataPurchase", Products.All.Where(product => product.Rubies > 0)
            .Select(product => new { nameProduct = product.Name, productId = product.Id, rubyProduct = product.Rubies }))),
    ];

    static string Table<T>(string key, IEnumerable<T> rows) => $"{{\"{key}\": {Rows(rows)}}}\n";

    /// <summary>
    /// One row a line keeps the tables easy to compare; no rows still give a valid empty array.
    /// </summary>
    static string Rows<T>(IEnumerable<T> rows) =>
        $"[\n{string.Join(",\n", rows.Select(row => "  " + JsonSerializer.Serialize(row, Format)))}\n]";

    /// <summary>
    /// The invariant culture keeps the point in the price whatever the machine's locale: 5 becomes
    /// "$5.00".
    /// </summary>
    static StoreProduct ForStore(ShopProduct product) => new(
        product.Id,
        product.Title,
        product.Description ?? product.Contents,
        string.Create(CultureInfo.InvariantCulture, $"${product.Price:0.00}"),
        product.Consumable);

    /// <summary>
    /// A product that only its popup grants carries no amounts here. Otherwise itemIds and
    /// itemAmounts run in parallel, so an amount belongs to the id at the same index.
    /// </summary>
    static Pack AsPack(ShopProduct product) => product.OnlyItsPopupGrants
        ? new() { id = product.Id, price = product.Price, lifeTime = product.LifeSeconds }
        : new()
        {
            id = product.Id,
            price = product.Price,
            lifeTime = product.LifeSeconds,
            rubyAmount = product.Rubies,
            unlimitedEnergyTime = product.EnergyMinutes,
            itemIds = [.. product.Items.Select(item => item.Id)],
            itemAmounts = [.. product.Items.Select(item => item.Amount)],
        };
}
