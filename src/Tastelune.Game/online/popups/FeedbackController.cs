namespace Tastelune.Game.Online;

/// <summary>Opens a mail to us with who is writing in its subject.</summary>
public sealed class FeedbackController : UIView
{
    public const string SUBJECT = "Tastelune%20F%20Feedback_id_";
    public const string BODY = "Your%20feedback%20here:";

    public string popUpClip { get; init; } = "sfx/popup";

    protected override string OpenSound => popUpClip;

    public static string EMAIL_ADDRESS => SettingPanelController.SupportAddress;

    /// <summary>Shows a copy under <paramref name="parent"/>.</summary>
    public static FeedbackController Spawn(Node parent) => parent.Add(FeedbackView.Build());

    /// <summary>
    /// The values follow one another with nothing between them. Each is encoded, so that a model with spaces, "&amp;" or
    /// "#" stays inside the subject.
    /// </summary>
    public static string FeedbackLink(string address, string userId, string deviceId, string model, int classLevel) =>
        $"mailto:{address}?subject={SUBJECT}{Encode(userId)}{Encode(deviceId)}{Encode(model)}{classLevel}&body={BODY}";

    public void OnClickSendEmail()
    {
        var device = Platform.Instance.Device;
        device.OpenInBrowser(new Uri(FeedbackLink(EMAIL_ADDRESS, DataController.Instance.gameData.userID, device.Id, device.Model,
            PlayerClassifyController.Instance.GetPlayerClassifyLevel())));
        OnHide();
    }

    public override void OnHide() => Close();

    /// <summary>It takes its place on the back stack, so that the back key closes it and not the popup beneath.</summary>
    protected override void Start() => Open();

    static string Encode(string value) => Uri.EscapeDataString(value);
}
