namespace Tastelune.Game.Menu;

// Choosing a restaurant or an island, and scrolling the map, as the rest of the game knows them; the choices live in
// RestaurantChoice and IslandChoice, the scrolling in MapFraming.
public sealed partial class MainMenuController
{
    RestaurantChoice Restaurants => field ??= new(this);
    MapFraming Framing => field ??= new(this);

    /// <summary>A key box is paying out; level points take no taps meanwhile.</summary>
    public bool isCollectReward { get; set; }

    /// <param name="CallBack">Runs in place of opening the kitchen.</param>
    public void OnSelectRestaurant(int chapter, RestaurantButton restaurantButton, Action? CallBack) =>
        Restaurants.Select(chapter, restaurantButton, CallBack);

    public void OnClickZoneBtn() => IslandChoice.OpenZones(this);

    /// <inheritdoc cref="IslandChoice.OfferNext"/>
    public void OnClickSwitchZone() => IslandChoice.OfferNext(this);

    /// <inheritdoc cref="IslandChoice.Choose"/>
    public void OnChooseZone(int zoneIndex) => IslandChoice.Choose(zoneIndex);

    /// <inheritdoc cref="RestaurantChoice.UnlockNext"/>
    public void UnlockResAndCollectReward() => Run(Restaurants.UnlockNext());

    public void ShowEffectNewRes() => Restaurants.Celebrate(Data.currentChapter);

    /// <summary>Brings something on the map to the middle of the window, at once or gliding.</summary>
    public void SetScrollViewPositionToItem(bool isMove, IElement item) => Framing.Frame(isMove, item);

    /// <inheritdoc cref="MapFraming.FollowBand"/>
    protected override void LateUpdate() => Framing.FollowBand();
}
