/*
 * Walks the buffet table once, holding each step's kind, rewards, price and product against the
 * expected chain, and then compares the scroll values and pictures. A problem does not end the
 * walk, so one run can report several. The count of paid steps links the two halves of the price
 * rule: it picks each expected price and is itself checked after the loop.
 */
namespace Tastelune.Tools;

/// <summary>
/// The buffet's chain: twenty steps of two rewards, free, video and paid in turn, the paid ones at their prices and each
/// sold by a product of its own at that price; the table's scroll focus values rising, and the tasty board's cells
/// taking them; and all its pictures.
/// </summary>
sealed class BuffetOfferCheck : IContentCheck
{
    static readonly float[] Prices = [0.99f, 1.99f, 2.99f, 4.99f, 9.99f, 19.99f];

    public IEnumerable<string> Problems(GameDriver game)
    {
        var config = BuffetComboConfig.Load();
        var steps = config._ListBuffetPack;
        if (steps.Count != GameData.BuffetSteps)
            yield return $"The buffet has {steps.Count} steps rather than {GameData.BuffetSteps}";
        var paid = 0;
        foreach (var (index, step) in steps.Index())
        {
            // The index alone sets the expected kind: 0 is free, 1 video, 2 paid, 3 free again.
            // Twenty steps thus hold six paid ones, at 2, 5, 8, 11, 14 and 17, one for each price.
            var kind = (index % 3) switch { 0 => "free", 1 => "video", _ => "paid" };
            var actual = step.IsFree ? "free" : step.IsVideo ? "video" : "paid";
            if (kind != actual)
                yield return $"Buffet step {index} is {actual}, where the chain goes free, video, paid";
            if (step.Rewards.Any(reward => reward.Quantity <= 0 || reward.ItemID == 0))
                yield return $"Buffet step {index} lacks one of its two rewards";
            if (!step.IsPaid)
                continue;
            // Step 5 is the second paid one, so it must cost Prices[1], 1.99. Paid steps beyond
            // the last price skip this comparison and show up in the count below.
            if (paid < Prices.Length && step._Price != Prices[paid])
                yield return $"Buffet step {index} costs {step._Price}, not {Prices[paid]}";
            paid++;
            if (Products.Find(BuffetComboConfig.ProductId(index)) is not { } product)
                yield return $"Buffet step {index} has no product '{BuffetComboConfig.ProductId(index)}'";
            else if (product.Price != step._Price)
                yield return $"Buffet step {index} costs {step._Price}, its product {product.Price}";
            else if (product.Rubies != BuffetComboConfig.Sum(step, ItemIds.Ruby))
                yield return $"Buffet step {index} gives {BuffetComboConfig.Sum(step, ItemIds.Ruby)} rubies, its product {product.Rubies}";
        }
        if (paid != Prices.Length)
            yield return $"The buffet has {paid} paid steps rather than {Prices.Length}";

        var focus = steps.Select(step => step._ScrollFocusValue).ToList();
        // Pairing each value with its successor rejects equal neighbours as well as falling ones;
        // 0 and 1 themselves are allowed.
        if (focus.Zip(focus.Skip(1)).Any(pair => pair.Second <= pair.First) || focus.Any(value => value is < 0 or > 1))
            yield return "The buffet's scroll focus values do not rise from 0 to 1 from each step to the next";
        var tasty = (TastyPack)BuffetViews.Tasty();
        if (!tasty._ListBuffetItem.Select(cell => cell._ScrollFocusValue).SequenceEqual(focus))
            yield return "The tasty board's cells do not scroll to the buffet table's focus values";
        foreach (var picture in tasty._TastySpriteConfig.All)
        {
            if (picture is null || !Art.Exists(picture))
                yield return $"The tasty board lacks its picture '{picture}'";
        }
    }
}
