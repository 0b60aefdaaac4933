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

/// <summary>Serves the app-open ad, and owns the consent form. Errors are texts, and null when all went well.</summary>
public interface IMobileAds
{
    bool CanRequestAds { get; }

    void Initialize(Action done);

    void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> done);

    void ResetConsent();

    void UpdateConsent(bool underAgeOfConsent, Action<string?> done);

    void ShowConsentFormIfRequired(Action<string?> done);
}
