namespace Tastelune.Game.Progression;

// Pending: the ice-cream truck
public sealed class IceCreamController : Singleton<IceCreamController>
{
    public void InitIceCreamTruck() { }

    public void OnBtnIceCreamCarClick() { }
}
