namespace Tastelune.Game.Online;

/// <summary>What the subscription holds, with its terms behind a confirmation and the privacy policy beside them.</summary>
public sealed class SubcribePanelController : UIView
{
    public bool isConfirm { get; private set; }

    public required Uri subUrl { get; init; }
    public required Uri policyUrl { get; init; }

    /// <summary>Takes taps only while the confirmation is on.</summary>
    public required Button openLinkBtn { get; init; }

    protected override float RemovalSeconds => 0.4f;

    /// <summary>A page of the settings: a web address, or a path under the content folder.</summary>
    public static Uri Page(string page) =>
        Uri.TryCreate(page, UriKind.Absolute, out var address) ? address : new Uri(Path.GetFullPath(page, Content.Folder));

    public void OnClickConfirm(bool state)
    {
        isConfirm = state;
        openLinkBtn.Interactable = state;
    }

    public void OnClickSubcribeLink() => Platform.Instance.Device.OpenInBrowser(subUrl);

    public void OnClickPolicy() => Platform.Instance.Device.OpenInBrowser(policyUrl);

    public override void OnHide() => Close();

    protected override void Start() => Open();
}

/// <summary>The menu's subscribe button, which opens the popup and goes once the player subscribes.</summary>
public sealed class SubscribeController : Component
{
    public required Node subscribeBtn { get; init; }
    public required PopupTemplate subcribePanel { get; init; }

    public void SetSubscribeBtnActive(bool status) => subscribeBtn.SetActive(status);

    public void OnClickSubscribe() => MainMenuController.Instance.cameraCanvas.Add(subcribePanel());

    /// <summary>A gift code that grants the subscription: it is noted and saved, and the button goes.</summary>
    public static void Grant()
    {
        var data = DataController.Instance;
        data.Subcribed = 1;
        Scenes.Find<SubscribeController>()?.SetSubscribeBtnActive(data.Subcribed != 1);
        data.SaveData(false);
    }
}
