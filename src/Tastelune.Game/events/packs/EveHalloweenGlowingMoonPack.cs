namespace Tastelune.Game.Events;

/// <summary>
/// A single pack: Halloween's moon pack, and between seasons the corner's value pack. Once bought it rests from today,
/// and its corner button goes at once.
/// </summary>
public sealed class EveHalloweenGlowingMoonPack : EveHalloweenSalePack
{
    /// <summary>The season's time left.</summary>
    public Label? _TxtEventTime { get; init; }

    protected override Label? TimeLabel => _TxtEventTime;

    /// <summary>Whatever the offer, the pack rests from today.</summary>
    public override void SaveBoughtPack(int id) => RecordSingle();

    /// <summary>What its button notes, with or without its popup.</summary>
    public static void RecordSingle()
    {
        var data = DataController.Instance;
        data.GetGameData()._SinglePackDate = StoredDate.Write(data.BeginOfToday);
        SeasonEventManager._Instance?._BtnPack1.SetActive(false);
    }
}
