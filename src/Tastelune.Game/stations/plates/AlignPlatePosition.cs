namespace Tastelune.Game.Stations;

/// <summary>Keeps a row of plates centred while the player has only one or two of them.</summary>
public sealed class AlignPlatePosition(int id, Vector2[] positionList, IReadOnlyList<Plate> servePlates) : Component
{
    protected override void Start()
    {
        var level = DataController.Instance.GetMachineLevel(id);
        if (level == 1)
            servePlates[0].At(positionList[0]);
        else if (level == 2)
            (servePlates[0].Node.Position, servePlates[1].Node.Position) = (positionList[1], positionList[2]);
    }
}
