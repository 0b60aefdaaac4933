using System.Globalization;

namespace Tastelune.Game.Menu;

/// <summary>Offers a newer version of the game, once for each version. It takes a turn in the menu's entry queue, which hears of its closing.</summary>
public sealed class PopupUpdate : UIView
{
    /// <summary>The digits of the version that the player last answered for.</summary>
    public const string AnsweredKey = "UpdateGame";

    /// <summary>The game's page in the store.</summary>
    public static Uri StoreUrl => new($"market://details?id={Platform.Instance.Device.PackageId}");

    /// <summary>Joined digits say nothing about order (2.10.3 would outrank 3.0.0), so only the very version answered is spared.</summary>
    public static bool IsDue =>
        PublishedVersion is { } published && published != Settings.GetInt(AnsweredKey) && DataController.Instance.CheckVersion();

    static int? PublishedVersion =>
        int.TryParse(DataController.Instance.version.androidVersion.Replace(".", ""),
            NumberStyles.None, CultureInfo.InvariantCulture, out var digits)
            ? digits
            : null;

    public void OnclickUpdate(bool update)
    {
        if (!Close())
            return;
        if (PublishedVersion is { } published)
            Settings.SetInt(AnsweredKey, published);
        if (!update)
            return;
        Platform.Instance.Device.OpenInBrowser(StoreUrl);
        Runtime.Quit();
    }

    public override void OnHide() => OnclickUpdate(false);

    protected override void Start() => Open();
}
