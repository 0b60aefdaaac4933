namespace Tastelune.Game.Stations;

/// <summary>A piece of the worktop that looks as fine as one of its machines.</summary>
public sealed class PlateSpriteController(int id, Image PlateSprite, string art) : Component
{
    protected override void Start() => PlateSprite.Picture = $"{art}@{DataController.Instance.GetMachineLevel(id)}";
}
