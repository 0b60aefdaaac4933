/*
 * Holds a player's profile as private fields that the JSON reads and writes, with properties over
 * them for the rest of the code. The parameterless constructor serves loading, where a missing key
 * keeps its default, and the long one fills a profile from the game's own values.
 */
using System.Text.Json.Serialization;

namespace Tastelune.Game.Foundation;

/// <summary>What the profile shows and friends see. The save format keeps its whole numbers as floats.</summary>
public sealed class ProfileData()
{
    /// <summary>
    /// JsonInclude is what brings a private field into the JSON, under the field's exact name, so
    /// renaming one loses its value in existing saves. An int here would make the reader refuse a
    /// number written as 12.0.
    /// </summary>
    [JsonInclude] float totalWin;
    [JsonInclude] float totalCombo;
    [JsonInclude] float totalLike;
    [JsonInclude] float totalServeFood;
    [JsonInclude] float totalPlayedGame;
    [JsonInclude] float avatarID;
    [JsonInclude] float borderID;
    [JsonInclude] float keyGranted;
    [JsonInclude] float lastActiveTime;
    [JsonInclude] string fbuserID = "";
    [JsonInclude] string avatarUrl = "";
    [JsonInclude] string fullName = "";
    [JsonInclude] string certiTile = "";
    [JsonInclude] string certiColor = "";

    /// <summary>
    /// Leaves fbuserID and avatarUrl empty, to be set through their properties. The whole numbers
    /// become floats, which are exact up to 16,777,216.
    /// </summary>
    public ProfileData(
        int totalWin, int totalCombo, int totalLike, int totalServeFood, int totalPlayedGame, int avatarID, int borderID,
        int keyGranted, float lastActiveTime, string fullName, string certiTile, string certiColor) : this()
    {
        (TotalWin, TotalCombo, TotalLike, TotalServeFood, TotalPlayedGame) =
            (totalWin, totalCombo, totalLike, totalServeFood, totalPlayedGame);
        (AvatarID, BorderID, KeyGranted, LastActiveTime) = (avatarID, borderID, keyGranted, lastActiveTime);
        (FullName, CertiTile, CertiColor) = (fullName, certiTile, certiColor);
    }

    /// <summary>
    /// These accessors only pass values through. Json drops the properties of a type that has
    /// serialized fields, so TotalWin does not appear as a second key beside totalWin.
    /// </summary>
    public float TotalWin { get => totalWin; set => totalWin = value; }
    public float TotalCombo { get => totalCombo; set => totalCombo = value; }
    public float TotalLike { get => totalLike; set => totalLike = value; }
    public float TotalServeFood { get => totalServeFood; set => totalServeFood = value; }
    public float TotalPlayedGame { get => totalPlayedGame; set => totalPlayedGame = value; }
    public float AvatarID { get => avatarID; set => avatarID = value; }
    public float BorderID { get => borderID; set => borderID = value; }
    public float KeyGranted { get => keyGranted; set => keyGranted = value; }
    public float LastActiveTime { get => lastActiveTime; set => lastActiveTime = value; }
    public string FBUserID { get => fbuserID; set => fbuserID = value; }
    public string AvatarUrl { get => avatarUrl; set => avatarUrl = value; }
    public string FullName { get => fullName; set => fullName = value; }
    public string CertiTile { get => certiTile; set => certiTile = value; }
    public string CertiColor { get => certiColor; set => certiColor = value; }
}
