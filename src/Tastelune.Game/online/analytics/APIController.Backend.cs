namespace Tastelune.Game.Online;

// Pending: the backend client
public sealed partial class APIController
{
    public void PostIapTracking(string name, string value, int num, string numstr) { }
}
