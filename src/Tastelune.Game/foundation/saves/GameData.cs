using System.Text.Json.Serialization;

namespace Tastelune.Game.Foundation;

/// <summary>
/// The player's whole saved state. The fields' names and order are the save format, misspellings included. What is set
/// here is what a key missing from a save reads as; a new player's values are in the constructor.
/// Time stamps are seconds since 2000 (see <see cref="Utils"/>), and claim strings hold a '0' or '1' for each reward.
/// </summary>
public sealed partial class GameData
{
    public int xp;
    public int gold;
    public int ruby;
    public int energy;
    public int rank;

    // Timers
    public double energyTimeStamp;
    public double unlimitedEnergyTimeStamp;
    public double IceCreamTimeStamp;
    public double videoRewardTimeStamp;
    public double specialWeekendTimeStamp;
    public double bonusSundayTimeStamp;
    public double pbTimeStamp;
    public int unlimitedEnergyTime;
    public int IceCreamTimeDuration;
    public int videoRewardDuration;
    public int pbTimeDuration;

    // Progress and collections
    public List<int> gameResultRecords = [];
    public List<int> restaurantRewardRecords = [];
    public List<int> customerCollection = [];
    public List<int> avatarCollection = [];
    public List<LevelRewardProgressData> levelRewardProgress = [];
    public List<ItemState> itemStates = [];
    public List<MachineState> machineStates = [];
    public List<IngredientState> ingredientStates = [];
    public List<LevelState> levelStates = [];
    public List<AchivementDatas> achivementDatas = [];
    public List<int> completedTutorials = [];
    public int IceCreamLevel;

    // Account, spending and migrations
    public bool IsRemoveNoel2021;
    public string userID = "";
    public long SaveTime;
    public float IapDaily;
    public float userIapValue;
    public int RemoveAds;
    public int hasClaimLoginReward;
    public int Subscribed;
    public int pbLevel;
    public int pbRuby;
    public int canShowZoneOffer;
    public int highestRestaurant;
    public int restaunrantUnlockReward;
    public int totalWin;
    public int totalCombo;
    public int totalLike;
    public int totalServedFood;
    public int totalPlayedGame;
    public bool hasKeyGrantedFeatureUpdated;
    public bool hasUpdateLevelStatePatch;

    // Profile, upgrades and rewards
    public ProfileData profileDatas = new();
    public List<int> borderCollection = [];
    public List<string> WavedFriendList = [];
    public List<CertificateData> certificateDatas = [];
    public List<UpgradeIngredientProcess> upgradeIngredientProcesses = [];
    public List<UpgradeMachineProcess> upgradeMachineProcesses = [];
    public BattlePassData battlePassData = new();
    public bool canGetRewardKeyBox;
    public int indexLevelProcessUnlock;
    public bool isGetAntiOvercookedFree;
    public bool isGetDoubleCoinFree;
    public bool isGetInstantCookFree;
    public bool isGetAutoServeFree;
    public bool isClickFreeCoin;
    public MissionGame missionGame = new();
    public DataDailyMission dataDailyMission = new();
    public InfoEventChrismasPlayer infoEventChrismasPlayer = new();

    // Special customers and key boxes
    public List<int> customerOwned = [];
    public List<int> customerActivated = [];
    public List<int> customerShowFirst = [];
    public List<ListKeyBox> _AllKeyBox = [];
    public int _CompleteSpecialServiceTutorial;

    // Offers
    public int _ObtainComboPack1;
    public int _ObtainComboPack2;
    public int _ObtainCombePack3;
    public int _OPOPackIndex;
    public int _ObtainOPOPack1;
    public int _ObtainOPOPack2;
    public string _OPOStartDate = "";
    public string _OPOEndDate = "";
    public string _BuffetObtainedItem = "";
    public string _BuffetStartDate = "";
    public string _BuffetEndDate = "";
    public int _BuffetType;
    public int _ActivateWeeklyRubyReward;
    public string _ObtainWeeklyRubyReward = "";
    public string _WeeklyRubyRewardLastDate = "";
    public int _WeekendPackIndex;

    // Halloween
    public int _ActivateHalloweenEvent;
    public int eveHalloweenToken;
    public string _BpVIPReward = "";
    public string _BpNormalReward = "";
    public int _BpLevel;
    public int _BpObtainVIPBp;
    public int _BpClaimUltiChess;
    public int _HlwObtainCreepyPack1;
    public int _HlwObtainCreepyPack2;
    public int _HlwObtainCreepyPack3;
    public string _HalloweenEndDate = "";
    public string _HalloweenLastDoubleToken = "";
    public string _HalloweenLastFoodMarket = "";
    public string _HalloweenFoodMarketCode = "";
    public string _HalloweenFoodMarketReceive = "";

    // Christmas
    public int _ActivateXmasEvent;
    public int _EveXMasToken;
    public string _BpXmasVIPReward = "";
    public string _BpXmasNormalReward = "";
    public int _BpXmasLevel;
    public int _BpObtainXmasVip;
    public int _BpClaimXmasUltiChess;
    public int _XmasObtainXmasPack1;
    public int _XmasObtainXmasPack2;
    public int _XmasObtainXmasPack3;
    public string _XmasEndDate = "";
    public string _XmasLastDoubleToken = "";

    // Season packs
    public int _BonusOpoPack1;
    public int _BonusOpoPack2;
    public int _BonusOpoPack3;
    public string _DoublePackBuySave = "";
    public string _SinglePackDate = "";
    public string _DoublePackDate = "";
    public string _OPOPackDate = "";

    /// <summary>The wheel's prize, item id and quantity, from the moment the wheel turns until it is paid; else empty.</summary>
    public List<int> spinPrizeDue = [];

    /// <summary>
    /// The mission tiers paid, as "run:id:tier", the run being that of the missions' file. The missions keep their claims
    /// in a file of their own, written after the save; a tier found here is claimed without paying again, should a kill have
    /// come between the two. Missions that start over take a new run, so their tiers pay again.
    /// </summary>
    public List<string> missionTiersPaid = [];

    /// <summary>
    /// The gold of a recorded win that the menu has not yet shown arriving, saved with the win. A start finds it here only
    /// when the game was killed before the menu collected it, and pays it then.
    /// </summary>
    public int winGoldDue;

    /// <summary>
    /// The day's ladder of video rewards: the local day of the year it belongs to (-1 until the record took it over from
    /// the settings, where older versions kept it), the ladder in use and its cells claimed. Kept here so that a claim
    /// reaches the disk in the same save as its reward and the wait it starts.
    /// </summary>
    public int videoLadderDay = -1;

    public int videoLadder;
    public int videoLadderClaimed;

    /// <summary>Purchases granted and saved whose end the store may not have saved yet; see <c>PurchaseGrants</c>.</summary>
    public List<string> purchasesGranted = [];

    /// <summary>-1 struggling, 0 ordinary, 1 on a winning streak. Every launch starts at 0.</summary>
    [JsonIgnore]
    public int playerTier;
}
