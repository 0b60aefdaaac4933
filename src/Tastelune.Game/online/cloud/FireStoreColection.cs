namespace Tastelune.Game.Online;

/// <summary>The collections under a player's document; each is named by its value's name.</summary>
public enum FireStoreColection
{
    GiveEnergy,
    Help,
    Request,
    Wave,
    GiveRuby,
    Certificate,
}
