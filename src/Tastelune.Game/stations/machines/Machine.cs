/*
 * Holds the state that a cooking cycle shares with the looks and fumes around it, beside small
 * components that carry an id or a dish.
 */
namespace Tastelune.Game.Stations;

// Pending: stations
public abstract class Machine : Component
{
    public int foodId { get; set; }
    public float timeRemain { get; set; }
    /// <summary>
    /// Setting this alone leaves clock and animation behind; TimedMachine.Enter moves them
    /// together.
    /// </summary>
    public MachineStates state { get; set; }

    public abstract void BackToWorkingStatus();
}

public enum MachineStates
{
    Standby,
    Working,
    Completed,
    Burned,
}

public sealed class ServePlateController : Component
{
    public Food? activeFood { get; set; }
}

public sealed class ToppingIngredient : Component
{
    public int id { get; set; }
}

public sealed class IngredientHolder : Component
{
    public int id { get; set; }
}

public sealed class TrashBinController : Component
{
    public void TossTrash(int foodId) => GameController.Instance.OnPlayerThrowFood(foodId);
}
