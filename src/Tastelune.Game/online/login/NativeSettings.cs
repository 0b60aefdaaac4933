/*
 * Looks up a string or a number in the platform's settings store through one shared reader, which
 * logs what it finds. A missing store or an exception gives the caller's default, so a result
 * equal to the default doesn't tell whether the read worked.
 */
namespace Tastelune.Game.Online;

/// <summary>Reads the settings that the operating system keeps for the game. It never throws.</summary>
public static class NativeSettings
{
    public static string GetString(string key, string valueDefault) =>
        Read(nameof(GetString), key, valueDefault, settings => settings.GetString(key, valueDefault));

    public static int GetInt(string key, int valueDefault) =>
        Read(nameof(GetInt), key, valueDefault, settings => settings.GetInt(key, valueDefault));

    /// <summary>
    /// The store is fetched inside the try, so an exception from the platform is caught like one
    /// from the lookup itself.
    /// </summary>
    static T Read<T>(string operation, string key, T valueDefault, Func<ISharedSettings, T> read)
    {
        try
        {
            if (Platform.Instance.Device.SharedSettings is not { } settings)
            {
                Log.Info("remainMemory nullllll");
                return valueDefault;
            }
            var value = read(settings);
            Log.Info($"SharePref {key} : {value}");
            return value;
        }
        catch (Exception exception)
        {
            Log.Error($"{nameof(NativeSettings)} {operation} is error: {exception.Message}\n{exception.StackTrace}");
            return valueDefault;
        }
    }
}
