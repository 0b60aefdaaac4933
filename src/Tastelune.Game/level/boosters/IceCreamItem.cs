namespace Tastelune.Game.Level;

// Pending: the ice-cream booster
public sealed class IceCreamItem : Component
{
    public bool CanUseIceCreamToCustomer(CustomerController customer) => false;
}
