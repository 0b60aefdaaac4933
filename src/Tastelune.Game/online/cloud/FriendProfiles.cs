using System.Globalization;
using System.Text.Json;

namespace Tastelune.Game.Online;

/// <summary>
/// Reads a friend's profile document, and decides what of it a screen may show. A document is written by another player's
/// game, so nothing in it is taken on trust: a name is shown as it is spelt, a title only when it is one of ours, a colour
/// only when it is one, and an id only when there is a picture for it.
/// </summary>
public static class FriendProfiles
{
    /// <summary>The largest picture a friend's avatar may be.</summary>
    public const int MostPictureBytes = 256 * 1024;

    static readonly HashSet<string> TitleKeys =
    [
        .. TitleLadder.WinRate.Keys, .. TitleLadder.Combo.Keys, .. TitleLadder.Restaurants.Keys,
        "flash_hand", "best_friend", "play_boy", "rick_kid",
    ];

    /// <summary>The profile a document holds; a key it lacks, or holds something else under, reads as 0 or "".</summary>
    public static ProfileData Read(string json)
    {
        var profile = new ProfileData();
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return profile;
            var root = document.RootElement;
            profile.TotalWin = Number("totalWin");
            profile.TotalCombo = Number("totalCombo");
            profile.TotalLike = Number("totalLike");
            profile.TotalServeFood = Number("totalServeFood");
            profile.TotalPlayedGame = Number("totalPlayedGame");
            profile.AvatarID = Number("avatarID");
            profile.BorderID = Number("borderID");
            profile.KeyGranted = Number("keyGranted");
            profile.LastActiveTime = Number("lastActiveTime");
            profile.FBUserID = Words("fbuserID");
            profile.AvatarUrl = Words("avatarUrl");
            profile.FullName = Words("fullName");
            profile.CertiTile = Words("certiTile");
            profile.CertiColor = Words("certiColor");

            float Number(string key) => root.TryGetProperty(key, out var value) && NumberOf(value) is { } number ? (float)number : 0;

            string Words(string key) => root.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
                ? value.GetString()!
                : "";
        }
        catch (JsonException exception)
        {
            Log.Info($"A friend's profile is not JSON: {exception.Message}");
        }
        return profile;
    }

    /// <summary>A number, or a text holding one, read through its text; null for anything else.</summary>
    public static double? NumberOf(JsonElement value)
    {
        var text = value.ValueKind switch
        {
            JsonValueKind.Number => value.GetRawText(),
            JsonValueKind.String => value.GetString(),
            _ => null,
        };
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;
    }

    /// <summary>"42%": wins over levels started, truncated; "0%" before the first level.</summary>
    public static string WinRate(ProfileData profile) => profile.TotalWin == 0 || !(profile.TotalPlayedGame > 0)
        ? "0%"
        : $"{(int)Math.Clamp(profile.TotalWin / profile.TotalPlayedGame * 100, int.MinValue, int.MaxValue)}%";

    /// <summary>The title in its colour, the title alone, or nothing for a key that is not one of our titles.</summary>
    public static string Title(ProfileData profile)
    {
        if (!TitleKeys.Contains(profile.CertiTile))
            return "";
        return IsColor(profile.CertiColor) ? TitleLadder.Painted(profile.CertiTile, profile.CertiColor) : Loc.Get(profile.CertiTile);
    }

    /// <summary>Six hexadecimal digits, and nothing else.</summary>
    public static bool IsColor(string color) => color.Length == 6 && color.All(char.IsAsciiHexDigit);

    public static int BorderOf(ProfileData profile) => profile.BorderID is >= 0 and < Portrait.BorderCount ? (int)profile.BorderID : 0;

    /// <summary>A whole number within the int range, or -1, which no avatar has.</summary>
    public static int IdOf(float id) => id is >= int.MinValue and <= int.MaxValue ? (int)id : -1;

    /// <summary>What a row shows: ids above 3 as 3, 0 for the downloaded picture, and our first avatar for any other.</summary>
    public static int RowAvatarOf(ProfileData profile) => IdOf(profile.AvatarID) switch
    {
        > 3 => 3,
        >= 0 and var id => id,
        _ => 1,
    };

    /// <summary>Plain text, however it is spelt: a name never colours the words around it.</summary>
    public static Label Name(Label label)
    {
        label.Plain = true;
        return label;
    }
}
