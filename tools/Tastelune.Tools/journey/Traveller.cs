namespace Tastelune.Tools;

/// <summary>A thrifty player. It reads the save to decide what to do, but changes it only by playing.</summary>
public sealed partial class Traveller(GameDriver game, Wayfinder way, Random random)
{
    /// <summary>Hasty at times and slow at others, it meets the menu's delayed popups in every order.</summary>
    const double LongestThought = 2.5;

    static DataController Data => DataController.Instance;

    /// <summary>The first level that still holds its key; null once the game is played through.</summary>
    public static LevelData? NextLevel() =>
        Enumerable.Range(1, DataController.MAX_RESTAURANT).TakeWhile(id => Data.GetRestaurantById(id) is not null)
            .Where(id => Data.GetRestaurantKeyGranted(id) < Data.GetTotalLevelsPerRestaurant(id))
            .SelectMany(LevelsOf).FirstOrDefault(level => !level.IsKeyGranted());

    /// <summary>The passed level of a restaurant that should be the easiest to earn more gold in.</summary>
    public static LevelData? LevelToReplay(int restaurant) =>
        LevelsOf(restaurant).Where(level => level.IsKeyGranted() && StagesOf(level) < BtnSelectLevel.StageCount).MinBy(StagesOf);

    public static int StagesOf(LevelData level) => Data.GetLevelState(level.chapter, level.id);

    public static string NameOf(LevelData level) => $"{level.chapter}-{level.id}";

    /// <summary>Opens key boxes and changes islands, until the level's detail is up or a tutorial has started a level.</summary>
    public void OpenDetail(LevelData level) =>
        way.Pursue($"the detail of {NameOf(level)}", () => IsInLevel || IsShowing(level), () => HeadFor(level));

    /// <summary>Buys what is recommended and presses Play. A tutorial may lead into another level instead.</summary>
    public void Enter(LevelData level) => way.Pursue($"the kitchen of {NameOf(level)}", () => IsInLevel, seconds: 600, move: () =>
    {
        if (!IsShowing(level))
        {
            HeadFor(level);
            return;
        }
        Think();
        if (way.GiveWay() || !IsShowing(level) || TryShopping(level.chapter))
            return;
        if (Data.Energy == 0 && !Data.IsUnlimitedEnergy())
            PassTime(TimeSpan.FromSeconds(EnergyController.ENERGY_REPLENISH_TIME));
        if (way.TryTap("Play"))
            game.Wait(LevelStart.DelaySeconds);
    });

    /// <summary>Plays the running level up to its result, declining every continue, and answers whether it was won.</summary>
    public bool Play()
    {
        var level = GameController.Instance;
        var bot = new Bot(game);
        way.Pursue("the level's end", () => level.isEndGame, seconds: 900, move: () =>
        {
            if (level.waiting)
                way.Dismiss();
            else
                bot.PlayOut(ClearTheView);
        });
        return level.isGameWin;

        bool ClearTheView()
        {
            if (UIController.Instance.StackLenght == 0)
                return way.GiveWay();
            way.Dismiss();
            return true;
        }
    }

    public static bool IsInLevel => GameController.Current is { isEndGame: false } && !SceneController.Instance.isLoading;

    static IEnumerable<LevelData> LevelsOf(int restaurant) => Enumerable.Range(1, Data.GetTotalLevelsPerRestaurant(restaurant))
        .Select(id => LevelDataController.Instance.GetLevelData(restaurant, id)
            ?? throw new InvalidOperationException($"Level {restaurant}-{id} has no definition."));

    bool IsShowing(LevelData level) => MainMenuController.Current is { detailLevel: { Node.Active: true } detail }
        && LevelDataController.Instance is { OnEndGameMode: false, currentLevel: var shown }
        && (shown.chapter, shown.id) == (level.chapter, level.id) && game.TapPoint(detail.BtnPlay) is not null;

    void HeadFor(LevelData level)
    {
        if (way.IsOnMap)
            Think();
        if (way.GiveWay() || IsShowing(level))
            return;
        if (way.IsOnMap)
            way.Approach(NextStop(level));
        else if (IsOnAnotherIsland(level) && way.TryTap("zone_go"))
            return;
        else
            way.StepBack();
    }

    static bool IsOnAnotherIsland(LevelData level) =>
        MainMenuController.Current?.zoneControler is { } zone && zone.GetRestaurantById(level.chapter) is null;

    /// <summary>The level's point; failing that the box that hides it, or the boat to the next island.</summary>
    Node NextStop(LevelData level) => game.Zone.PointOf(level.chapter, level.id)?.Node
        ?? game.Zone.Node.Find<KeyBoxBtnController>()?.Node
        ?? (IsOnAnotherIsland(level) ? game.Zone.Collection.switchZoneBtn : null)
        ?? game.Zone.parentPointLevel.Child(game.Zone.LevelShow);

    void Think() => game.Wait(LongestThought * Math.Pow(random.NextDouble(), 2));

    /// <summary>Looks away from the window for a while.</summary>
    void PassTime(TimeSpan away)
    {
        game.Runtime.SetPaused(true);
        game.MoveClock(away);
        game.Runtime.SetPaused(false);
        game.Wait(1.5);
    }
}
