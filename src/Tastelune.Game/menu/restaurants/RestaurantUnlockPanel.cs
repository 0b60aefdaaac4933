namespace Tastelune.Game.Menu;

/// <summary>Tells the player how many keys a locked restaurant needs, and finds the next one.</summary>
public sealed class RestaurantUnlockPanel : UIView
{
    public required Image resImage { get; init; }
    public required Label resName { get; init; }
    public required Label unlockCondition { get; init; }

    public void Init(int chapter)
    {
        var restaurant = DataController.Instance.GetRestaurantById(chapter);
        resImage.Picture = restaurant is null ? ZoneLayout.PictureOf(ZoneLayout.ZoneCount) : PictureOf(chapter);
        resName.Key = restaurant?.NameKey ?? "res_comming_soon";
        var keys = DataController.Instance.GetTotalKeyGranted();
        unlockCondition.Compose(() => restaurant is null ? "" : Loc.Format("res_unlock_message", keys, restaurant.keyRequired));
        Open();
    }

    protected override float RemovalSeconds => 0.25f;

    protected override bool HidesMenuBars => true;

    public void OnClickClose() => OnHide();

    public override void OnHide() => Close();

    public void OnClickFind()
    {
        if (Close())
            MainMenuController.Instance.zoneControler?.ScrollToNextKey();
    }

    // Two pairs of neighbours share a picture, for which their island stands.
    static string PictureOf(int chapter) => chapter switch
    {
        10 or 11 => ZoneLayout.PictureOf(2),
        13 or 14 => ZoneLayout.PictureOf(3),
        _ => ZoneLayout.BuildingOf(chapter),
    };
}
