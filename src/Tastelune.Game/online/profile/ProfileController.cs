namespace Tastelune.Game.Online;

// Pending: the profile
public sealed class ProfileController : Singleton<ProfileController>
{
    public void ShowCertificateCover(int chapter) { }
}
