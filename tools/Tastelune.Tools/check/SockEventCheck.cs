namespace Tastelune.Tools;

/// <summary>
/// The socks-and-trees event has its 22 missions with the dailies 0, 8 and 9 alone, mission 15 aims at 1 since it is set,
/// its four dates and the New Year pack's two parse, each mission's name has a text, and its offer's row in the store's table is empty, since its popup pays what a start-up grant cannot.
/// </summary>
public sealed class SockEventCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        foreach (var problem in ChristmasEventContent.Problems(ChristmasEventContent.Event))
            yield return $"The socks-and-trees event: {problem}";
        foreach (var problem in new EventNewYearControler().Problems())
            yield return $"The New Year pack: {problem}";
        var table = Json.Read<Packs>(Content.ReadText("iap_packs")!);
        if (table.GetPackById(PanelOfferChristmas.Product) is not { } row)
            yield return $"The socks-and-trees offer '{PanelOfferChristmas.Product}' has no row in the store's table";
        else if (row.rubyAmount != 0 || row.unlimitedEnergyTime != 0 || row.itemIds.Length > 0)
            yield return $"The socks-and-trees offer '{PanelOfferChristmas.Product}' must have an empty row: its popup pays it all";
    }
}
