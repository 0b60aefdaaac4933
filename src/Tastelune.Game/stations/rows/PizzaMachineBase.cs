namespace Tastelune.Game.Stations;

/// <summary>The place of an oven that cooks nothing: it only shows a lock until the player owns that many.</summary>
public sealed class PizzaMachineBase(int id, int countMachine, Node locked) : Component
{
    protected override void Start()
    {
        var data = DataController.Instance;
        locked.SetActive(!data.IsMachineUnlocked(id, LevelInPlay.Id) || countMachine >= data.GetMachineCount(id));
    }
}
