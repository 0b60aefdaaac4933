namespace Tastelune.Game.Tutorials;

/// <summary>Shows the player that restaurants can be tapped. It gives way to everything else, and waits for a quiet moment.</summary>
public sealed class TutorialClickFirstRestauran(RestaurantButton restaurant, Action onClick) : Component
{
    /// <summary>Longer than the menu takes to open a tutorial or the next level by itself.</summary>
    const float QuietSeconds = 2.5f;

    const float LookSeconds = 0.25f;

    static MainMenuController MainMenu => MainMenuController.Instance;
    static bool MayShow => RestaurantButton.AreActive && MainMenu.IsMapInFront && !MainMenu.isCollectReward;

    /// <summary>Overlays that announce themselves nowhere still keep taps from the map.</summary>
    static bool IsMapReachable => Runtime.Current.Input.HitTest(Vector2.Zero)?.Node.IsUnder(MainMenu.zoneCanvas) == true;

    protected override void Start() => Run(Watch());

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            for (var quiet = 0f; quiet < QuietSeconds; quiet = MayShow && IsMapReachable ? quiet + LookSeconds : 0)
                yield return Wait.Seconds(LookSeconds);

            MainMenu.SetScrollViewPositionToItem(true, restaurant);
            var overlay = Node.Add(SpotlightView.Build(restaurant.Building.Node, "menu_tutorial_restaurant", () =>
            {
                Node.Hidden().Destroy();
                onClick();
            }));
            yield return Wait.While(() => MayShow);
            overlay.Destroy();
        }
    }
}
