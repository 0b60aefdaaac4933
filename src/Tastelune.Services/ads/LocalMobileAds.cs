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
    /// One house ad in the game's widgets. It pays once, in the first frame after a registration in which a widget showing it
    /// is on screen; a tap on its call to action opens its poster, which is closed without pay.
    /// </summary>
    sealed class NativeAd(Billboard billboard, int number) : INativeAd
    {
        /// <summary>A widget serves the ad registered on it last, and shows no earlier one.</summary>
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
            var isNew = !Owners.TryGetValue(view, out _);
            Watch(view);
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
            Owners.AddOrUpdate(view, this);
            views.Add(view);
            if (hasPaid || isWatching)
                return;
            isWatching = true;
            Delay.Run(WatchingUntilSeen());
        }

        /// <summary>
        /// Looks each frame, from the next one, until a widget showing the ad is on screen, or until it has none left: all of
        /// them destroyed or taken by a later ad. A cell that waits hidden is thus paid for once it is shown.
        /// </summary>
        IEnumerator<Wait> WatchingUntilSeen()
        {
            while (!hasPaid)
            {
                yield return Wait.Frame;
                for (var index = views.Count - 1; index >= 0; index--)
                {
                    if (views[index].IsDestroyed || !Owners.TryGetValue(views[index], out var owner) || owner != this)
                        views.RemoveAt(index);
                }
                if (views.Count == 0)
                    break;
                foreach (var view in views)
                {
                    if (view.IsActiveInScene)
                    {
                        hasPaid = true;
                        Paid?.Invoke(new AdValue(0, "USD"));
                        break;
                    }
                }
            }
            isWatching = false;
        }
    }
}
