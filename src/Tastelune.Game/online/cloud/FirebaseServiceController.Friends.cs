namespace Tastelune.Game.Online;

// What friends see of a player who signed in socially.
public sealed partial class FirebaseServiceController
{
    /// <summary>Shares the win rate of a completed certificate.</summary>
    // Pending: friends
    public void PushCertificateData(string chapter, int winRate) { }
}
