namespace Tastelune.Game.Stations;

public enum MachineStates
{
    Standby,
    Working,
    Completed,
    Burned,
}

/// <summary>What sets a machine going.</summary>
public enum StartedBy
{
    Itself,
    Tap,
    Tray,

    /// <summary>A tap on the plate on which its dish was put together.</summary>
    Plate,
}

/// <summary>Where a machine's item goes.</summary>
public enum Delivery
{
    OntoEmptyPlate,
    IntoDish,
    ToCustomer,
}

/// <summary>A station that makes an item. Trays, rows, tutorials and the level loop work it through these operations.</summary>
public abstract class Machine : Station, IMessageHandle
{
    public int foodId { get; init; }
    public MachineStates state { get; protected set; }

    /// <summary>Seconds left of the work, or until the item burns.</summary>
    public float timeRemain { get; protected set; }

    /// <summary>False for good once the level has ended.</summary>
    public bool isPlaying { get; private set; } = true;

    /// <summary>The plates that it fills, first choice first.</summary>
    public IReadOnlyList<Plate> plates { get; set; } = [];

    public abstract StartedBy StartedBy { get; }
    public abstract Delivery Delivery { get; }

    public void Handle(Message message) => isPlaying = false;

    /// <summary>Starts a working cycle, and answers whether one started.</summary>
    public abstract bool FillIngredent();

    /// <summary>Hands the item on, and answers whether anything was done.</summary>
    public abstract bool ServeFood();

    /// <summary>Throws the item into the bin.</summary>
    public virtual void TossFood() { }

    /// <summary>The second chance: a burned or nearly burned item is freshly done again.</summary>
    public virtual void BackToWorkingStatus() { }

    protected override void OnEnable() => MessageManager.Instance.AddSubcriber(VodavovMessageType.OnGameEnd, this);

    protected override void OnDisable() => MessageManager.Current?.RemoveSubcriber(VodavovMessageType.OnGameEnd, this);

    /// <summary>Offers the item to each plate in turn, and answers whether one took it.</summary>
    protected bool HandToPlates() => plates.Any(plate =>
        plate.IsAvailable && (Delivery == Delivery.IntoDish ? plate.AddIngredient(foodId) : plate.StoreCookedFood(foodId)));

    protected Plate? FirstEmptyPlate()
    {
        for (var i = 0; i < plates.Count; i++)
        {
            if (plates[i] is { IsAvailable: true, activeFood: null } plate)
                return plate;
        }
        return null;
    }
}
