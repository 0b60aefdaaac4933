namespace Tastelune.Game.Tutorials;

/// <summary>
/// Points at something on the map. Only a tap on that ends it, so it brings the map back whenever that has scrolled
/// away.
/// </summary>
sealed class MapPointer(Node target) : Component
{
    /// <summary>A little longer than the map takes to glide.</summary>
    const float LookSeconds = 1.1f;

    const float EdgeMargin = 200;

    /// <param name="key">What the chef says; null for the hand alone.</param>
    public static Node Build(Node target, string? key, Action onClick) =>
        SpotlightView.Build(target, key, onClick).And(new MapPointer(target));

    /// <summary>Locks the back key and puts a pointer up.</summary>
    public static void Spawn(Node target, string? key, Action onClick)
    {
        UIController.Instance.CanBack = false;
        MainMenuController.Instance.overlayCanvas.Add(Build(target, key, onClick));
    }

    protected override void Start() => Run(KeepInView());

    IEnumerator<Wait> KeepInView()
    {
        while (true)
        {
            if (MathF.Abs(target.WorldPosition.X) > Canvas.Rect.Max.X - EdgeMargin)
                MainMenuController.Instance.SetScrollViewPositionToItem(true, target);
            yield return Wait.Seconds(LookSeconds);
        }
    }
}
