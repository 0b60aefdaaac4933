namespace Tastelune.Game.Online;

// What friends see of a player who signed in socially.
public sealed partial class FirebaseServiceController
{
    /// <summary>Stamps the profile's last active time and shares it with friends.</summary>
    // Pending: friends
    public void PushProfileData() { }

    /// <summary>Shares the win rate of a completed certificate.</summary>
    // Pending: friends
    public void PushCertificateData(string chapter, int winRate) { }
}
