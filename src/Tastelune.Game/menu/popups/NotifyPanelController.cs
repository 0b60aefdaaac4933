/*
 * Shows one short notice whose title, text and sign-in button depend on a NotifyType. Spawn builds
 * the popup through NotifyPanelView, puts it in a scene, hooks up the callback and then calls
 * Init, which fills the labels and opens it. The dismiss button and the back key both arrive at
 * OnHide, and the callback runs once the popup has gone.
 */
namespace Tastelune.Game.Menu;

public enum NotifyType
{
    NoInternet,
    FullEnergy,
    NotLoggedIn,
    CommingSoon,
    UnlockBorder,
    UnlockSpecialService,
    UnlockFoodMarket,
    FoodMarketExpire,
    OpenSoon,

    /// <summary>One of our services did not answer.</summary>
    Unreachable,
}

/// <summary>A short notice with a button to dismiss it.</summary>
public sealed class NotifyPanelController : UIView
{
    /// <summary>
    /// Real time between Close and removal, so the Spawn callback also waits this long after the
    /// tap.
    /// </summary>
    protected override float RemovalSeconds => 0.3f;

    public required Label titleTxt { get; init; }
    public required Label descriptionTxt { get; init; }
    public required Button closeBtn { get; init; }
    public required Button signinBtn { get; init; }

    string _AddOnStr = "";

    /// <param name="staysOverChange">Outlives a change of scene, for a notice given just as the game goes back to the menu.</param>
    public static NotifyPanelController Spawn(NotifyType notifyType, Action? callback, string addOnStr = "", bool staysOverChange = false)
    {
        // A notice in the active scene goes with that scene, and its callback then does not run,
        // because Closed is not raised when a whole scene goes.
        var notice = staysOverChange ? Scenes.Persistent.Add(NotifyPanelView.Build().Ordered(Layers.System)) : Scenes.Active.Add(NotifyPanelView.Build());
        notice.WhenClosed(callback);
        notice.Init(notifyType, addOnStr);
        return notice;
    }

    public static string GetNotifyTitle(NotifyType notifyType) => notifyType switch
    {
        NotifyType.NoInternet => Loc.Get("setting_account_warn_tittle"),
        _ when Enum.IsDefined(notifyType) => Loc.Get("notify_title"),
        _ => "",
    };

    public void Init(NotifyType notifyType, string addOnStr)
    {
        signinBtn.SetActive(notifyType == NotifyType.NotLoggedIn);
        // Set before the description is composed, because GetNotifyDescription reads it for
        // UnlockSpecialService.
        _AddOnStr = addOnStr;
        titleTxt.Compose(() => GetNotifyTitle(notifyType));
        descriptionTxt.Compose(() => GetNotifyDescription(notifyType));
        Open();
    }

    /// <summary>
    /// For UnlockSpecialService the add-on must hold exactly one bar: "12|some_key" puts 12 in as
    /// it stands and looks some_key up as the restaurant's name. With any other number of parts the
    /// guard fails and the description is empty.
    /// </summary>
    public string GetNotifyDescription(NotifyType notifyType) => notifyType switch
    {
        NotifyType.NoInternet => Loc.Get("des_no_internet"),
        NotifyType.FullEnergy => Loc.Get("energy_full_des"),
        NotifyType.NotLoggedIn => Loc.Get("try_login"),
        NotifyType.CommingSoon => Loc.Get("feature_comingsoon"),
        NotifyType.UnlockBorder => Loc.Get("unlock_border"),
        NotifyType.UnlockSpecialService when _AddOnStr.Split('|') is [var stars, var restaurant] =>
            Loc.Format("Obtain {0} Stars in {1} to unlock Special service", stars, Loc.Get(restaurant)),
        NotifyType.UnlockFoodMarket => Loc.Get("HLW_FoodMarketNoti"),
        NotifyType.FoodMarketExpire => Loc.Get("HLW_FoodMarketExpire"),
        NotifyType.OpenSoon => Loc.Get("OpenSoon"),
        NotifyType.Unreachable => Loc.Get("net_unreachable"),
        _ => "",
    };

    public void OnClickSignin() => DatabaseController.Instance.LoginWithFaceBook();

    /// <summary>
    /// A second call while the popup is closing does nothing, since Close then answers false.
    /// </summary>
    public override void OnHide() => Close();
}
