/*
 * Holds one restaurant's counts, win rate and reward marks in private fields that go into the
 * save, with properties through which other code changes them. The values do not follow one
 * another: code that changes WinGame or PlayedGame must set WinRate too. Only the completed mark
 * is derived here, from the reward record.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Tastelune.Game.Progression;

/// <summary>The player's record at one restaurant, as its certificate shows it.</summary>
public sealed class CertificateData()
{
    /// <summary>
    /// JsonInclude brings the private fields into the JSON. Renaming one changes its key, so values
    /// already saved under the old name would no longer be read.
    /// </summary>
    [JsonInclude] int resId;
    [JsonInclude] int winRate;
    [JsonInclude] int combo;
    [JsonInclude] int like;
    [JsonInclude] int food;
    [JsonInclude] int winGame;
    [JsonInclude] int playedGame;
    [JsonInclude] int flashHand;
    [JsonInclude] string completedTime = "";
    [JsonInclude] int[] rewardRecord = new int[3];
    [JsonInclude] bool isCompletedCertificate;
    [JsonInclude] int idDone;

    /// <summary>
    /// The constructor without parameters stays available for loading a save.
    /// </summary>
    public CertificateData(int chapter) : this() => resId = chapter;

    /// <summary>The date as a certificate bears it.</summary>
    public static string Today => Clock.Now.ToString("MM/dd/yyyy", CultureInfo.CurrentCulture);

    public int ResId { get => resId; set => resId = value; }
    public int WinRate { get => winRate; set => winRate = value; }
    public int Combo { get => combo; set => combo = value; }
    public int Like { get => like; set => like = value; }
    public int Food { get => food; set => food = value; }
    public int WinGame { get => winGame; set => winGame = value; }
    public int PlayedGame { get => playedGame; set => playedGame = value; }
    public int FlashHand { get => flashHand; set => flashHand = value; }
    public string CompletedTime { get => completedTime; set => completedTime = value; }
    public int[] RewardRecord { get => rewardRecord; set => rewardRecord = value; }
    public bool IsCompletedCertificate { get => isCompletedCertificate; set => isCompletedCertificate = value; }
    public int IdDone { get => idDone; set => idDone = value; }

    /// <summary>
    /// The index runs from 0 to 2 for the array made above; any other throws.
    /// </summary>
    public void SetRewardRecord(int index, int value) => rewardRecord[index] = value;

    /// <summary>
    /// Matches exactly three entries with 1 in the last: [0, 0, 1] completes, [1, 1, 0] does not.
    /// Once set, the mark is never cleared here.
    /// </summary>
    public void CompleteIfLastTierIsRecorded() => isCompletedCertificate |= rewardRecord is [_, _, 1];
}
