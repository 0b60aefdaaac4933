namespace Tastelune.Services;

/// <summary>Serves a house ad as the app-open ad. It collects nothing, and so has no consent form.</summary>
sealed class LocalMobileAds(Billboard billboard) : IMobileAds
{
    public bool CanRequestAds => true;

    public void Initialize(Action done) => Delay.NextFrame(done);

    public void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> done) =>
        Delay.NextFrame(() => done(new AppOpenAd(billboard, unitId), null));

    public void ResetConsent() { }

    public void UpdateConsent(bool underAgeOfConsent, Action<string?> done) => Delay.NextFrame(() => done(null));

    public void ShowConsentFormIfRequired(Action<string?> done) => Delay.NextFrame(() => done(null));

    sealed class AppOpenAd(Billboard billboard, string unitId) : IAppOpenAd
    {
        public event Action<AdValue>? Paid;
        public event Action? Opened;
        public event Action? Closed;
        public event Action<string>? Failed;

        public string Response => unitId;
        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            var isShown = CanShow && billboard.TryShow(AdKind.AppOpen, _ => Delay.NextFrame(() => Closed?.Invoke()));
            CanShow = false;
            Delay.NextFrame(isShown ? ReportOpened : () => Failed?.Invoke("The screen is taken, or this ad is used up."));
        }

        public void Dispose() => CanShow = false;

        void ReportOpened()
        {
            Opened?.Invoke();
            Paid?.Invoke(new AdValue(0, "USD"));
        }
    }
}
