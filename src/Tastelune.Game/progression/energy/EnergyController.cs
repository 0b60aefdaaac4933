namespace Tastelune.Game.Progression;

// Pending: the energy counter
public sealed class EnergyController
{
    public void OpenBuyEnergyPanel(Action? CloseCallBack = null) { }
}
