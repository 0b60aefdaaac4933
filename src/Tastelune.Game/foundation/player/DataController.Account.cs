namespace Tastelune.Game.Foundation;

// Who is playing which version, and the testers' cheats.
public sealed partial class DataController
{
    public const string LoginTypeKey = "LOGIN_TYPE";
    public const int SignedInSocially = 1;
    public const int NotSignedIn = 2;
    public const int SignedInWithApple = 3;

    const int CheatRubies = 200;
    const int CheatGoldAmount = 5000;

    public static string InstalledVersion => AppVersion.Installed;

    /// <summary>Shows the cheat controls. Every load clears it.</summary>
    public bool IsTestUser { get; private set; }

    static int LoginType => Settings.GetInt(LoginTypeKey, NotSignedIn);

    /// <inheritdoc cref="AppVersion.IsOutdated"/>
    public static bool IsOutdated(string installed, string required) => AppVersion.IsOutdated(installed, required);

    /// <summary>Whether the player should update.</summary>
    public bool CheckVersion() => IsOutdated(InstalledVersion, version.androidVersion);

    /// <summary>Tells the analytics how the player is signed in, unless it is a tester.</summary>
    public void CheckUser()
    {
        IsTestUser = false;
        if (deviceIdData.CheckDeviceId(gameData.userID) || deviceIdData.CheckDeviceId(Platform.Instance.Device.Id))
            return;
        APIController.Instance.LogEventTrackingUserType(LoginType switch
        {
            SignedInSocially => "user_facebook",
            SignedInWithApple => "user_apple",
            _ => "user_not_login",
        });
    }

    public void CheatRuby() => Cheat(() => Ruby += CheatRubies);

    public void CheatGold() => Cheat(() => Gold += CheatGoldAmount);

    public void RemoveRuby() => Cheat(() => Ruby = Math.Max(Ruby - CheatRubies, 0));

    void Cheat(Action change)
    {
        change();
        SaveData(true);
    }
}
