using System.Diagnostics.CodeAnalysis;

namespace Tastelune.Game.Menu;

/// <summary>One island of the map: its restaurants, and a path of slots that level points and key boxes fill.</summary>
public sealed partial class ZoneControler : Component
{
    const int BannerLevel = 4;

    /// <summary>Counted from 1, as the key-box lists are.</summary>
    public required int indexZone { get; init; }

    public required ScrollView resBackground { get; init; }

    /// <summary>In path order; a restaurant without a table has none.</summary>
    public required RestaurantButton[] restaurantButtons { get; init; }

    public required RestaurantCollection Collection { get; init; }
    public required Node parentPointLevel { get; init; }
    public required Node ParentKeyLevel { get; init; }
    public required Node newResBanner { get; init; }

    /// <summary>The free boosters' pins; null beyond the first zone.</summary>
    public required BossterTutorial? bossterTutorial { get; init; }

    /// <summary>The first open point whose key is still to be won.</summary>
    public BtnSelectLevel? btnLevelHaveKey { get => field.OrNull(); set; }

    /// <summary>The point of the next level to play.</summary>
    public BtnSelectLevel? btnLevelHighest { get => field.OrNull(); set; }

    /// <summary>The slot at which the revealed path ends.</summary>
    public int LevelShow { get; private set; }

    public int ZoneStartKey => ZoneLayout.StartKeys[indexZone - 1];

    /// <summary>The level points on the path, in order.</summary>
    public List<BtnSelectLevel> Points => parentPointLevel.FindAll<BtnSelectLevel>();

    static DataController Data => DataController.Instance;

    BtnSelectLevel? _FocusLevel { get => field.OrNull(); set; }

    /// <summary>Null for a slot without a point, and beyond the path.</summary>
    public BtnSelectLevel? PointAt(int slot) =>
        slot >= 0 && slot < parentPointLevel.ChildCount ? parentPointLevel.Child(slot).Find<BtnSelectLevel>() : null;

    public BtnSelectLevel? PointOf(int chapter, int level) =>
        Points.Find(point => (point.indexChapter, point.indexLevel) == (chapter, level));

    /// <summary>How many of the zone's restaurants, from its first on, the player has the keys for.</summary>
    public int GetRestauranHighestOfZone()
    {
        var keys = Data.GetTotalKeyGranted();
        return restaurantButtons.TakeWhile(button => button.Restaurant.keyRequired <= keys).Count();
    }

    public bool CheckEnableSpecialService([NotNullWhen(true)] out Node? focusObj)
    {
        focusObj = restaurantButtons.Select(button => button.BtnSelectEndGameLevel)
            .FirstOrDefault(point => point?.CheckEnableSpecialService() == true)?.Node;
        return focusObj is not null;
    }

    public void SetFocusLevel(BtnSelectLevel point) => _FocusLevel = point;

    public static void SetTempLevel(BtnSelectLevel point) => Data.LastSelectLevel = point.Node.Parent!.SiblingIndex;

    public RestaurantButton? GetRestaurantById(int resIndex) => Array.Find(restaurantButtons, button => button.resIndex == resIndex);

    /// <summary>An index outside the zone's restaurants picks one at random.</summary>
    public RestaurantButton? GetRestaurant(int index) =>
        restaurantButtons.ElementAtOrDefault(index) ?? (restaurantButtons.Length > 0 ? Rng.Pick(restaurantButtons) : null);

    public void ScrollToNextKey()
    {
        if (btnLevelHaveKey is { } point)
            MainMenuController.Instance.SetScrollViewPositionToItem(true, point);
    }

    public void InitiateResBtns() => Array.ForEach(restaurantButtons, button => button.Refresh());

    public static void OnClickNewLocation() => MainMenuController.Instance.OnClickZoneBtn();

    protected override void Start()
    {
        if (restaurantButtons is [var first, ..])
            Data.AddUnlockRestaurant(first.resIndex);
        StartNearPathEnd();
        LoadPointLevel();
        newResBanner.SetActive(Data.GetLevelState(1, BannerLevel) > 0);
        LevelDataController.Instance.indexZone = indexZone;
    }

    // The opening glide is then a short one, and the scenery that it ends on is drawn while the loading screen is still up.
    void StartNearPathEnd()
    {
        const int SlotsBeforeEnd = 7;
        var slot = Math.Clamp(Data.GetNearestRestaurantKeyBox(indexZone) - SlotsBeforeEnd, 0, parentPointLevel.ChildCount - 1);
        resBackground.JumpTo(resBackground.OffsetOf(parentPointLevel.Child(slot)));
    }
}
