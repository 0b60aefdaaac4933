namespace Tastelune.Game.Online;

/// <summary>The reminders that the system shows while the game is closed. Until they exist, none is scheduled.</summary>
// Pending: local notifications
public sealed class PushNotification : Singleton<PushNotification>
{
    /// <summary>Replaces every scheduled reminder with the game's set.</summary>
    public void SetUpNotification() { }

    /// <summary>Tells the player when a timed kitchen upgrade is done.</summary>
    public void SendCompleteUpgradeNotification(int upgradeTime) { }
}
