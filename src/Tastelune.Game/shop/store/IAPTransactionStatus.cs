namespace Tastelune.Game.Shop;

/// <summary>Covers the game while the store works, and says why it failed. In real time, for levels sell while frozen.</summary>
public sealed class IAPTransactionStatus : Singleton<IAPTransactionStatus>
{
    const double FailureSeconds = 7;
    const double DoubleTapSeconds = 0.25;

    /// <summary>A failure is on show.</summary>
    bool autoClose;

    double timeStamp;
    double clickTimeStamp = double.NegativeInfinity;

    public required Label transactionStatus { get; init; }
    public required Label buyStatus { get; init; }
    public required Node panel { get; init; }
    public required Node busyMark { get; init; }
    public required Node failureMark { get; init; }

    /// <summary>The reason, the hint and the close button, which a failure brings.</summary>
    public required Node[] failureOnly { get; init; }

    public bool IsShown => panel.Active;

    public void OpenTransactionOverlay()
    {
        SetHeadline("store_processing", isFailure: false);
        buyStatus.Text = "";
        panel.SetActive(true);
        panel.Get<Animator>()?.Play(Popup.Appear);
    }

    /// <summary>The close button: only a failure can be closed, since the store is still at work otherwise.</summary>
    public void Dismiss()
    {
        if (autoClose)
            Hide();
    }

    /// <summary>Ignored while a failure is on show.</summary>
    public void ShowStatus(bool isSuccess, StoreProduct? product, PurchaseFailureReason reason)
    {
        if (autoClose)
            return;
        timeStamp = Time.RealNow;
        if (isSuccess)
        {
            Hide();
            return;
        }
        SetHeadline("store_failed", isFailure: true);
        if (product is not null)
            buyStatus.Key = $"store_failure_{reason}";
        autoClose = true;
    }

    protected override void Start()
    {
        Platform.Instance.Store.Completed += product => EndWithoutButton(true, product, PurchaseFailureReason.Unknown);
        Platform.Instance.Store.Failed += (product, reason) => EndWithoutButton(false, product, reason);
    }

    protected override void Update()
    {
        if (autoClose && Time.RealNow - timeStamp > FailureSeconds)
            Hide();
    }

    protected override void OnAnyPress(Vector2 position)
    {
        if (!autoClose)
            return;
        if (Time.RealNow - clickTimeStamp < DoubleTapSeconds)
            Hide();
        clickTimeStamp = Time.RealNow;
    }

    /// <summary>An offer may run out, and take its button with it, while the store is still asking.</summary>
    void EndWithoutButton(bool isSuccess, StoreProduct? product, PurchaseFailureReason reason)
    {
        IronsourceAdsController.Instance._LastActionIAP = false;
        ShowStatus(isSuccess, product, reason);
    }

    void SetHeadline(string key, bool isFailure)
    {
        transactionStatus.Key = key;
        busyMark.SetActive(!isFailure);
        failureMark.SetActive(isFailure);
        Array.ForEach(failureOnly, node => node.SetActive(isFailure));
    }

    void Hide()
    {
        panel.SetActive(false);
        autoClose = false;
    }
}
