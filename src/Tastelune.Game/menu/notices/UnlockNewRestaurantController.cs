namespace Tastelune.Game.Menu;

/// <summary>Presents a restaurant that has just opened. Closing it opens the key box at its door.</summary>
public sealed class UnlockNewRestaurantController : UIView
{
    public required Image resIcon { get; init; }
    public required Label resName { get; init; }

    RestaurantButton? _RestaurantButton;

    /// <param name="chapter">The restaurant before the new one.</param>
    public void Init(int chapter, RestaurantButton restaurantButton)
    {
        resIcon.Picture = ZoneLayout.BuildingOf(Math.Min(chapter + 1, DataController.MAX_RESTAURANT));
        resName.Key = restaurantButton.Restaurant.NameKey;
        _RestaurantButton = restaurantButton;
    }

    public override void OnHide()
    {
        if (!Close() || MainMenuController.Instance.GetFirstKeyBox() is not { } box)
            return;
        Log.Info("Chest Exist");
        if (box._UnlockRestaurant != _RestaurantButton)
            return;
        Log.Info($"Open Chest on unlock Chapter {box.Node.Name}");
        box.OnClickBox(isOpenBoxFromRes: true);
    }

    protected override void Start()
    {
        Open();
        AudioController.Instance.PlaySfx("sfx/unlock");
    }
}
