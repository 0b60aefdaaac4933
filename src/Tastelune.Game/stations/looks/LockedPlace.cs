namespace Tastelune.Game.Stations;

/// <summary>
/// Keeps the place of a station that the player has yet to buy: its greyed ghost shows there with a lock, so that the
/// kitchen looks whole from its first level. The ghost takes no taps.
/// </summary>
public sealed class LockedPlace(Station station, Node ghost) : Component
{
    public Station Station => station;

    public Node Ghost => ghost;

    // Every station has settled what it owns by the end of the first frame, and that holds for the whole level.
    protected override void LateUpdate()
    {
        ghost.SetActive(!station.IsAvailable);
        Enabled = false;
    }
}
