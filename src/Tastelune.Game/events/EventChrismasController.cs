namespace Tastelune.Game.Events;

// Pending: the Christmas mini-event
public sealed class EventChrismasController : Singleton<EventChrismasController>
{
    /// <summary>Ordinary customers since the last elf.</summary>
    public int countCustomer { get; set; }

    public static int GetItemQuantity(int idItem) => 0;

    /// <summary>Adds the event's overlay to a level.</summary>
    public void AddPlayCanvas(Node parent) { }
}

public sealed class CanvasEventChrismasGamePlay : Component
{
    public int countSock => 0;
    public int countTree => 0;

    public void SpawnItem(Vector2 posSpawn) { }
}
