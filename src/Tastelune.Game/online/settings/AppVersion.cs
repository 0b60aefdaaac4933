using System.Globalization;

namespace Tastelune.Game.Online;

/// <summary>The version installed, and whether it is older than the one that the remote settings require.</summary>
public static class AppVersion
{
    public static string Installed => typeof(DataController).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether a version is older than the required one. One with fewer parts always is.</summary>
    public static bool IsOutdated(string installed, string required)
    {
        var (ours, theirs) = (installed.Split('.'), required.Split('.'));
        if (required.Length == 0 || ours.Length != theirs.Length)
            return required.Length > 0 && ours.Length < theirs.Length;
        foreach (var (ourPart, theirPart) in ours.Zip(theirs))
        {
            if (!int.TryParse(ourPart, CultureInfo.InvariantCulture, out var have)
                || !int.TryParse(theirPart, CultureInfo.InvariantCulture, out var need))
            {
                Log.Info("Can't Parse!!!");
                return false;
            }
            if (have != need)
                return have < need;
        }
        return false;
    }
}
