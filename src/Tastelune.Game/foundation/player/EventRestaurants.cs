namespace Tastelune.Game.Foundation;

/// <summary>The event restaurants' progress, which is kept in a record of its own beside the player's.</summary>
public sealed class EventRestaurants(DataController data) : PlayerFeature(data)
{
    public override void Load() => EventDataController.Instance.LoadData();
}
