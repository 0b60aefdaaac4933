namespace Tastelune.Tools;

/// <summary>
/// The popup packs hold their shape: five one-plus-one packs, each with a product of its own; a week of seven claims
/// whose rubies rise; and the normal one-plus-one pack's two packs at the prices its grant records.
/// </summary>
sealed class PackBaseOfferCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        const int Packs = 5, Days = 7;
        if (OnePlusOnePack.Packs.Count != Packs)
            yield return $"There are {OnePlusOnePack.Packs.Count} one-plus-one packs rather than {Packs}";
        if (OnePlusOnePack.Packs.Select(pack => pack.Id).Distinct().Count() != OnePlusOnePack.Packs.Count)
            yield return "Two one-plus-one packs share a product";
        var amounts = WeeklyRubyRewardController.DefaultConfig._ListRubyAmount;
        if (amounts.Count != Days)
            yield return $"The weekly rubies have {amounts.Count} days rather than {Days}";
        if (amounts.Zip(amounts.Skip(1)).Any(pair => pair.Second <= pair.First) || amounts.Any(amount => amount <= 0))
            yield return $"The weekly rubies do not rise day by day: {string.Join(", ", amounts)}";
        foreach (var (pack, price) in new[] { (NormalOpoPack.Pack1, EveHalloweenSalePack.Pack1Price), (NormalOpoPack.Pack2, EveHalloweenSalePack.Pack2Price) })
        {
            if (pack.Price != price)
                yield return $"The normal one-plus-one pack '{pack.Name}' costs {pack.Price} but records {price} spent";
        }
    }
}
