namespace Tastelune.Game.Progression;

/// <summary>Keeps the restaurants' certificates up to date, and knows which titles they earn.</summary>
public sealed class AchivementController : Singleton<AchivementController>
{
    /// <summary>1 once the player has seen the list of titles.</summary>
    public const string HasCertificateKey = "has_certificate";

    public const string StarterPackBoughtKey = "has_buy_starter_pack";

    const int FlashHandUses = 50;
    const int BestFriendValue = 1000;
    const int RichKidRubies = 1000;

    static DataController Data => DataController.Instance;

    public AchivementDataDefaults achivementDataDefaults { get; } = new();

    public bool HasAchievement() =>
        Settings.GetInt(HasCertificateKey) == 1 || Enum.GetValues<TitleId>().Any(id => GetAchievement(id) != "");

    /// <summary>The title's text key; empty while it is not earned.</summary>
    public string GetAchievement(TitleId id) => id switch
    {
        TitleId.WinRate when Data.HighestRestaurant > 1 => GetWinrateCerti(Data.HighestRestaurant - 1, isGetName: true),
        TitleId.Combo => GetComboCerti(isGetName: true),
        TitleId.Restaurants => GetUnlockResCerti(Data.HighestRestaurant, isGetName: true),
        TitleId.FlashHand => GetFlashHandCerti(),
        TitleId.Purchases when Data.gameData.userIapValue >= BestFriendValue => "best_friend",
        TitleId.StarterPack when Settings.GetInt(StarterPackBoughtKey) != 0 => "play_boy",
        TitleId.RubiesSpent when RubiesSpent.ThisWeek >= RichKidRubies => "rick_kid",
        _ => "",
    };

    public string GetWinrateCerti(int resID, bool isGetName) => TitleLadder.WinRate.At(RecordOf(resID).WinRate, isGetName);

    public string GetComboCerti(bool isGetName) =>
        TitleLadder.Combo.At(Data.gameData.certificateDatas.Sum(record => record.Combo), isGetName);

    public string GetUnlockResCerti(int resID, bool isGetName) => TitleLadder.Restaurants.At(resID, isGetName);

    public string GetFlashHandCerti() =>
        Data.gameData.certificateDatas.Sum(record => record.FlashHand) >= FlashHandUses ? "flash_hand" : "";

    public void OnGameStart(int resID)
    {
        var record = RecordOf(resID);
        record.PlayedGame++;
        UpdateWinRate(record);
    }

    /// <summary>Counts a won level.</summary>
    public void AddCertificateValue(int chapter, int cer_combo, int cer_like, int cer_food)
    {
        var record = RecordOf(chapter);
        record.WinGame++;
        record.Combo += cer_combo;
        record.Like += cer_like;
        record.Food += cer_food;
        UpdateWinRate(record);
    }

    public void AddTimeAchievement(int resID) => RecordOf(resID).CompletedTime = CertificateData.Today;

    /// <summary>The game has titles, but no achievements to list.</summary>
    public int GetAchivementCount() => 0;

    static CertificateData RecordOf(int resID) => Data.gameData.GetCertificateDataAtRes(resID);

    // Extra jobs count as wins but not as starts, so the wins can outnumber the starts.
    static void UpdateWinRate(CertificateData record)
    {
        if (record.PlayedGame > 0 && 100 * record.WinGame / record.PlayedGame is > 0 and var rate)
            record.WinRate = Math.Min(rate, 100);
    }
}
