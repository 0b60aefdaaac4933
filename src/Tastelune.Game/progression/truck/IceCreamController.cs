namespace Tastelune.Game.Progression;

// Pending: the ice-cream truck
public sealed class IceCreamController : Singleton<IceCreamController>
{
    public void OnBtnIceCreamCarClick() { }
}
