namespace Tastelune.Services;

/// <summary>What an ad paid, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, string Currency);

/// <summary>A loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd : IDisposable
{
    event Action<AdValue>? Paid;
    event Action? Opened;
    event Action? Closed;
    event Action<string>? Failed;

    string Response { get; }
    bool CanShow { get; }

    void Show();
}

/// <summary>
/// A loaded native ad: assets for the game's own widgets to show. The game registers the widget of each asset, so that the
/// service can tell when the ad is seen and when it is tapped.
/// </summary>
public interface INativeAd
{
    /// <summary>Raised once the ad has been seen.</summary>
    event Action<AdValue>? Paid;

    /// <summary>Raised at each tap on the registered call to action.</summary>
    event Action? Clicked;

    string Icon { get; }
    string Headline { get; }
    string CallToAction { get; }
    string Advertiser { get; }

    /// <summary>Pictures for the main image, in the order the advertiser prefers them; possibly none.</summary>
    IReadOnlyList<string> Images { get; }

    void RegisterIcon(Node view);

    void RegisterHeadline(Node view);

    void RegisterCallToAction(Node view);

    void RegisterAdvertiser(Node view);

    void RegisterImages(IReadOnlyList<Node> views);
}

/// <summary>
/// Serves the app-open ad and native ads, and owns the consent form. Errors are texts, and null when all went well.
/// </summary>
public interface IMobileAds
{
    bool CanRequestAds { get; }

    void Initialize(Action done);

    void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> done);

    /// <summary>Answers with an ad, or with none and the reason.</summary>
    void LoadNativeAd(string unitId, Action<INativeAd?, string?> done);

    void ResetConsent();

    void UpdateConsent(bool underAgeOfConsent, Action<string?> done);

    void ShowConsentFormIfRequired(Action<string?> done);
}
