/*
 * Compares the store's written tables with the products in code, then the player classes' ad rules
 * with the list of placements. Problems runs the product half first and the class half second.
 * Each finding is one line of text, and finding one does not stop the later checks. Both halves
 * read shared game state through the controllers' instances, so those must be ready before the
 * check is run.
 */
namespace Tastelune.Tools;

/// <summary>The store's tables agree with the list of products, and every class of players caps every placement.</summary>
sealed class ShopCheck : IContentCheck
{
    /// <summary>Stored records and the offers' own code know these by name.</summary>
    static readonly string[] FixedProducts =
    [
        "piggy1", "weekendoffer1", "free.removead", "free.starterpack", "free.starterpack90",
        "free.dailyoffer01", "free.flashsale101", "free.saletest", "free.packsale",
    ];

    /// <summary>
    /// The spread runs both iterators to their end here, so an exception in either surfaces in this
    /// call and not while the caller reads the result.
    /// </summary>
    public IEnumerable<string> Problems(GameDriver game) => [.. ProductProblems(), .. ClassProblems()];

    static IEnumerable<string> ProductProblems()
    {
        // Line endings are evened out first, so a checkout with CRLF does not count as a
        // difference; a null text does.
        foreach (var (name, _) in ProductTables.All.Where(table => Content.ReadText(table.Name)?.ReplaceLineEndings("\n") != table.Text))
            yield return $"{name}.json differs from the list of products; run the verb 'products'";
        foreach (var name in FixedProducts.Where(name => Products.Find(Products.IdPrefix + name) is null))
            yield return $"There is no product '{name}'";
        foreach (var product in Products.All)
        {
            // Each copy is tested by itself, so two entries that share an id give two lines.
            if (Products.All.Count(other => other.Id == product.Id) > 1)
                yield return $"The product '{product.Name}' is listed twice";
            // OfType drops null keys: a product may go without a title or description key, but a
            // key it names must have a text.
            foreach (var key in new[] { product.TitleKey, product.DescriptionKey }.OfType<string>().Where(key => !Loc.Has(key)))
                yield return $"The product '{product.Name}' has no text '{key}'";
            if (product.Price <= 0)
                yield return $"The product '{product.Name}' has no price, so buying it would never raise the player's class";
            if (product.Items.Any(item => !Enum.IsDefined((ItemType)item.Id)))
                yield return $"The product '{product.Name}' holds an item that is no booster";
            // Compared for equality, so it reports both a product missing from the list and one
            // listed without removing ads.
            if (product.RemovesAds != DataController.Instance._StringListConfig.FindIDStringInList(product.Id))
                yield return $"The list of ad-removing products disagrees about '{product.Name}'";
        }
    }

    static IEnumerable<string> ClassProblems()
    {
        const int Classes = PlayerClassifyController.ClassCount;
        var table = Json.Read<PlayerClassifyData>(FirebaseServiceController.Instance.GetPlayerClassifyData()!);
        if (table.adsSettingsCollection.Length != Classes || table.adsFullConditions.Length != Classes)
            yield return $"player_classify_data.json needs {Classes} classes in both of its lists";
        // The pattern wants exactly two thresholds, the first strictly lower: 5 and 5 is reported,
        // as is a list of three.
        if (table.keyThresholds is not [var lower, var upper] || lower >= upper)
            yield return "player_classify_data.json needs two rising key thresholds";
        foreach (var (index, rules) in table.adsSettingsCollection.Select(entry => entry.adsSettings).Index())
        {
            // Both sides are sorted, so the order of rules is free, while a repeated name still
            // breaks the match. Except finds only absent names, so a pure repeat is reported with
            // no name after it.
            if (!rules.Select(rule => rule.adsName).Order().SequenceEqual(Placements.All.Order()))
                yield return $"Player class {index} does not list each placement once"
                    + string.Concat(Placements.All.Except(rules.Select(rule => rule.adsName)).Select(name => $"; '{name}' is missing"));
            if (rules.Any(rule => rule is { adsName: Placements.Default, adsQuota: < 1 }))
                yield return $"Player class {index} allows no view under the default rule";
        }
    }
}
