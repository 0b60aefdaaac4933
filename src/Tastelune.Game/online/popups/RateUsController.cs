namespace Tastelune.Game.Online;

/// <summary>Five stars and the way to the store. Whichever button the player takes, we remember that they rated.</summary>
public sealed class RateUsController : UIView
{
    public const int AllStars = 5;

    public string popUpClip { get; init; } = "sfx/popup";

    protected override string OpenSound => popUpClip;

    /// <summary>The five star buttons, left to right.</summary>
    public required Button[] _ListStar { get; init; }

    /// <summary>The lit face of each star.</summary>
    public required Node[] litStars { get; init; }

    /// <summary>Shown below five stars.</summary>
    public required Node _BtnOk { get; init; }

    /// <summary>Shown at five stars.</summary>
    public required Node _BtnRateUs { get; init; }

    public string storeUrl { get; private set; } = "";

    public Action? onCloseCallback { get; set; }

    protected override float RemovalSeconds => 0.3f;

    public override void OnShow() => Open();

    public override void OnHide()
    {
        if (Close())
            onCloseCallback?.Invoke();
    }

    /// <summary>Lights the stars up to <paramref name="id"/>; only five offer the store by name.</summary>
    public void TriggerBtnStarSelect(int id)
    {
        for (var star = 0; star < litStars.Length; star++)
            litStars[star].SetActive(star < id);
        _BtnOk.SetActive(id < AllStars);
        _BtnRateUs.SetActive(id >= AllStars);
    }

    public void OnClickContinue()
    {
        GoToStore();
        Close();
    }

    public void OnClickOpenStore()
    {
        GoToStore();
        OnHide();
    }

    protected override void Start()
    {
        storeUrl = PopupUpdate.StoreUrl.ToString();
        TriggerBtnStarSelect(AllStars);
        OnShow();
    }

    void GoToStore()
    {
        Settings.SetInt(TrackPopupExtra.RatedKey, AllStars);
        Platform.Instance.Device.OpenInBrowser(new Uri(storeUrl));
    }
}
