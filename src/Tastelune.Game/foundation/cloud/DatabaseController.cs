namespace Tastelune.Game.Foundation;

/// <summary>The cloud copy of the save, and the sign-ins that lead to it. Until they exist, nothing is sent or shown.</summary>
public sealed class DatabaseController : Singleton<DatabaseController>
{
    /// <summary>Uploads the save that was just written.</summary>
    // Pending: cloud save
    public void PostData() { }

    /// <summary>Tells the player how a restore of purchases went, with a text key; false when it has no overlay for it.</summary>
    // Pending: cloud save
    public bool SpawnRestoreOverlay(string? outcomeKey = null) => false;

    // Pending: social sign-in
    public void LoginWithFaceBook() { }

    /// <summary>The loading overlay, over everything, with the back button off until <see cref="DespawnLoadingOverlay"/>.</summary>
    // Pending: cloud save
    public void SpawnLoadingOverlay() { }

    /// <summary>The loading overlay for 1.5 s; the back button stays off until <see cref="DespawnLoadingOverlay"/>.</summary>
    // Pending: cloud save
    public void SpawnLoading() { }

    // Pending: cloud save
    public void DespawnLoadingOverlay() { }

    // Pending: social sign-in
    public void LogOutFacebook() { }

    /// <summary>Fetches the signed-in player's social picture into <see cref="Portrait.PictureFile"/>.</summary>
    // Pending: social sign-in
    public void GetFacebookProfileImage() { }
}
