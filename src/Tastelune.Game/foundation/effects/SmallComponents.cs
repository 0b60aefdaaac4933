namespace Tastelune.Game.Foundation;

/// <summary>A quick dip in size, for things that are tapped but are no ordinary buttons.</summary>
public sealed class ButtonScaler : Component
{
    Vector2 restScale = Vector2.One;

    public void OnClick() => this.ScaleTo(Node.Scale * 0.85f, 0.03f).Eased(Ease.OutQuint)
        .Then(() => this.ScaleTo(restScale, 0.06f).Eased(Ease.InQuint));

    protected override void Start() => restScale = Node.Scale;
}

/// <summary>Holds a picture from the player's files, ready for its owner to show.</summary>
public sealed class ScreenshotImageController(RawImage image) : Component
{
    public void Init(string path)
    {
        Node.SetActive(false);
        if (Storage.Read(path) is { } bytes)
            image.Bitmap = Png.Decode(bytes);
    }
}

/// <summary>Where the window's shape lies between 4:3 (0) and 19:9 (1), for views that spread out with it.</summary>
public static class CanvasDynamicAdjust
{
    public static float Match => Math.Clamp((Canvas.Size.X / Canvas.Size.Y - 4f / 3) / (7f / 9), 0, 1);
}

public sealed class HelperAlignUI : Component;

public sealed class LevelUpPanelController : Component;

public sealed class NoAdsPanelController : Component;
