namespace Tastelune.Game.Foundation;

/// <summary>The cloud copy of the save, and the sign-ins that lead to it. Until they exist, nothing is sent or shown.</summary>
public sealed class DatabaseController : Singleton<DatabaseController>
{
    /// <summary>Uploads the save that was just written.</summary>
    // Pending: cloud save
    public void PostData() { }

    /// <summary>Tells the player that their purchases came back.</summary>
    // Pending: cloud save
    public void SpawnRestoreOverlay() { }

    // Pending: social sign-in
    public void LoginWithFaceBook() { }

    /// <summary>Fetches the signed-in player's social picture into <see cref="Portrait.PictureFile"/>.</summary>
    // Pending: social sign-in
    public void GetFacebookProfileImage() { }
}
