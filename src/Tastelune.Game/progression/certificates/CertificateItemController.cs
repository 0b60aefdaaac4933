/*
 * Decides from the player's progress how a restaurant's book looks, and opens its certificate on a
 * click. Awake locks, greys, tints or hides the book and notes in isFullKey whether all the keys
 * are in; OnClickCertificate passes that on to the certificate panel.
 */
namespace Tastelune.Game.Progression;

/// <summary>One restaurant's book on the profile's shelf.</summary>
public sealed class CertificateItemController(int resId) : Component
{
    public required Button button { get; init; }
    public required Image resIcon { get; init; }
    public required Node lockIcon { get; init; }
    public required Node notificationIcon { get; init; }

    bool isFullKey;

    public void ShowNotification() => notificationIcon.SetActive(true);

    public void OnClickCertificate()
    {
        notificationIcon.SetActive(false);
        // Clears the stored notice only if it is for this book, so one for another restaurant
        // stays.
        if (Settings.GetInt(ProfileController.NotifyKey) == resId)
            Settings.SetInt(ProfileController.NotifyKey, 0);
        var profile = Node.GetInParents<ProfilePanelController>();
        // Outside a profile panel there is nothing to hide, and the certificate opens with null
        // for its profile.
        profile?.TemporarilyHidePanel();
        MainMenuController.Instance.Place(CertificationPanelView.Build()).SetupData(resId, isFullKey, profile);
    }

    protected override void Awake()
    {
        var data = DataController.Instance;
        var record = data.gameData.GetCertificateDataAtRes(resId);
        var isBehind = resId < data.HighestRestaurant;
        button.Interactable = resId <= data.HighestRestaurant;
        lockIcon.SetActive(!button.Interactable);
        // With 4 as the highest restaurant, book 3 is full once its keys reach its number of
        // levels, book 4 opens but never counts as full, and book 5 is locked.
        isFullKey = isBehind && data.GetRestaurantKeyGranted(resId) >= data.GetTotalLevelsPerRestaurant(resId);
        // A restaurant still in play shows its emblem greyed, so that its book never wears a blank disc.
        resIcon.SetActive(button.Interactable);
        resIcon.Color = isFullKey ? CertificateLook.TintOf(record.WinRate) : Color.White;
        foreach (var picture in resIcon.Node.FindAll<Image>(includeInactive: true))
            picture.Grey = !isFullKey;
        // A restaurant left behind without a win rate loses its book; the one still in play keeps
        // its book even at 0.
        if (isBehind && record.WinRate == 0)
            Node.SetActive(false);
        else if (isBehind)
            record.CompleteIfLastTierIsRecorded();
    }
}
