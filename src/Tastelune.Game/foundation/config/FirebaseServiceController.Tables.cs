/*
 * Hands out data tables as unparsed text, read by name from the content.
 */
namespace Tastelune.Game.Online;

// Pending: the other data tables
public sealed partial class FirebaseServiceController
{
    public string? GetIAPPacksData() => Content.ReadText("iap_packs");

    public string? GetPlayerClassifyData() => Content.ReadText("player_classify_data");
}
