namespace Tastelune.Tools;

/// <summary>The texts of certificates and titles are looked up by keys that the code puts together or stores.</summary>
sealed class CertificateCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        string[] keys =
        [
            .. Enumerable.Range(1, DataController.MAX_RESTAURANT).Select(id => $"certi_res_{id}"),
            .. TitleLadder.WinRate.Keys, .. TitleLadder.Combo.Keys, .. TitleLadder.Restaurants.Keys,
            "flash_hand", "best_friend", "play_boy", "rick_kid",
        ];
        return keys.Where(key => !Loc.Has(key)).Select(key => $"There is no text '{key}'");
    }
}
