using System.Runtime.CompilerServices;

namespace Tastelune.Services;

/// <summary>
/// Serves our house ads as the app-open ad and as native ads, which take turns. It collects nothing, and so has no consent
/// form.
/// </summary>
sealed class LocalMobileAds(Billboard billboard) : IMobileAds
{
    /// <summary>How many house ads there are, each with a poster, an icon and its texts.</summary>
    public const int HouseAds = 3;

    int nativeServed;

    public bool CanRequestAds => true;

    public void Initialize(Action done) => Delay.NextFrame(done);

    public void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> done) =>
        Delay.NextFrame(() => done(new AppOpenAd(billboard, unitId), null));

    public void LoadNativeAd(string unitId, Action<INativeAd?, string?> done)
    {
        var number = 1 + nativeServed++ % HouseAds;
        Delay.NextFrame(() => done(new NativeAd(billboard, number), null));
    }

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

    /// <summary>
    /// One house ad in the game's widgets. It pays once, a frame after a registered widget is on screen; a tap on its call to
    /// action opens its poster, which is closed without pay.
    /// </summary>
    sealed class NativeAd(Billboard billboard, int number) : INativeAd
    {
        /// <summary>A widget serves the ad registered on it last.</summary>
        static readonly ConditionalWeakTable<Node, NativeAd> Owners = [];

        readonly List<Node> views = [];
        bool hasPaid;
        bool isWatching;

        public event Action<AdValue>? Paid;
        public event Action? Clicked;

        public string Icon => $"ads/house-{number}-icon";
        public string Headline => Loc.Get($"ad_{number}_name");
        public string CallToAction => Loc.Get("ad_take_a_look");
        public string Advertiser => Loc.Get($"ad_{number}_advertiser");
        public IReadOnlyList<string> Images { get; } = [$"ads/house-{number}"];

        /// <summary>Taps counted on the call to action.</summary>
        public int Clicks { get; private set; }

        public void RegisterIcon(Node view) => Watch(view);

        public void RegisterHeadline(Node view) => Watch(view);

        public void RegisterAdvertiser(Node view) => Watch(view);

        public void RegisterImages(IReadOnlyList<Node> views)
        {
            foreach (var view in views)
                Watch(view);
        }

        public void RegisterCallToAction(Node view)
        {
            Watch(view);
            var isNew = !Owners.TryGetValue(view, out _);
            Owners.AddOrUpdate(view, this);
            if (isNew && view.Get<Button>() is { } button)
            {
                button.Clicked += () =>
                {
                    if (Owners.TryGetValue(view, out var owner))
                        owner.OpenPoster();
                };
            }
        }

        void OpenPoster()
        {
            Clicks++;
            Clicked?.Invoke();
            billboard.TryShow(AdKind.Native, _ => { }, number);
        }

        void Watch(Node view)
        {
            views.Add(view);
            if (hasPaid || isWatching)
                return;
            isWatching = true;
            Delay.NextFrame(ReportSeen);
        }

        void ReportSeen()
        {
            isWatching = false;
            views.RemoveAll(view => view.IsDestroyed);
            if (hasPaid || !views.Exists(view => view.IsActiveInScene))
                return;
            hasPaid = true;
            Paid?.Invoke(new AdValue(0, "USD"));
        }
    }
}
