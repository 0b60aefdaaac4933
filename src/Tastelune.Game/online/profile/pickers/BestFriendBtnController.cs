namespace Tastelune.Game.Online;

/// <summary>
/// One title that the player could wear. The list has its own rules for two of them: the win rate asks for every star of
/// the last restaurant, and the combos are the profile's, not the certificates'.
/// </summary>
public sealed class BestFriendBtnController(TitleId achievement_ID) : Component
{
    static readonly TitleLadder Combos = TitleLadder.Combo with { Colors = ["ff8024", "9637d8", "0282dc", "00bb30"] };

    /// <summary>Empty while it is not earned.</summary>
    public string certi_Title { get; } = GetAchievement(achievement_ID);

    public string certi_Color => GetAchieveColor(achievement_ID);

    static DataController Data => DataController.Instance;
    static AchivementController Achievements => AchivementController.Instance;
    static ProfileData Profile => Data.gameData.profileDatas;
    static int LastFinished => Data.HighestRestaurant - 1;

    public static string GetAchievement(TitleId id) => id switch
    {
        TitleId.WinRate when Data.GetTotalStageGranted(LastFinished) != 3 * Data.GetTotalLevelsPerRestaurant(LastFinished) => "",
        TitleId.Combo => Combos.At((int)Profile.TotalCombo, isGetName: true),
        _ => Achievements.GetAchievement(id),
    };

    public static string GetAchieveColor(TitleId id) => id switch
    {
        TitleId.WinRate when LastFinished > 0 => Achievements.GetWinrateCerti(LastFinished, isGetName: false),
        TitleId.Combo => Combos.At((int)Profile.TotalCombo, isGetName: false),
        TitleId.Restaurants => Achievements.GetUnlockResCerti(Data.HighestRestaurant, isGetName: false),
        TitleId.FlashHand => "0282dc",
        TitleId.Purchases => "FF8024",
        TitleId.StarterPack or TitleId.RubiesSpent => "9637D8",
        _ => "",
    };

    public void OnClickTogge(bool isOn)
    {
        if (isOn)
            (Profile.CertiTile, Profile.CertiColor) = (certi_Title, certi_Color);
    }
}
