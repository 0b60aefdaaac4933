namespace Tastelune.Game.Foundation;

/// <summary>A short word over everything after a purchase is restored or fails to be, or ads are removed.</summary>
public sealed class CloudNotice : UIView
{
    const float ShownSeconds = 2.5f;

    public override void OnHide() => Close();

    protected override void Start()
    {
        Open();
        Delay.Real(ShownSeconds, () =>
        {
            if (Node.Exists() && !IsClosing)
                Close();
        });
    }
}

public static class CloudOverlays
{
    /// <summary>Covers the whole window and takes every tap while a sign-in is under way.</summary>
    public static Node Loading() => Screen("LoadingOverlay",
        Dimmer(),
        new Image("ui/spinner") { Color = Palette.Teal }.Sized(120).At(0, 40).And(new Rotate()),
        Text("cloud_loading", Styles.Title).Sized(900, 80).At(0, -90)).Ordered(Layers.System);

    public static Node Notice(string key)
    {
        var notice = new CloudNotice();
        var picture = key == DatabaseController.RestoreFailedKey ? "icons/warning" : key == DatabaseController.AdsRemovedKey ? "icons/no-ads" : "icons/tick";
        return Popup.Framed(notice, Text("cloud_shop_title", Styles.Title), 900, 520, notice.OnHide,
            Icon(picture, 140).At(0, 90).Bobbing(6),
            Text(key, Styles.Body).Sized(760, 110).At(0, -50),
            TextButton("common_ok", Tone.Green, notice.OnHide, 300).Named("Ok").At(0, -170)).Node.Ordered(Layers.System);
    }
}
