namespace Tastelune.Services;

/// <summary>The outside world, as the game sees it. Every service answers in a later frame, on the main thread.</summary>
public sealed class Platform : Singleton<Platform>
{
    /// <summary>The publisher's accounts, read once at boot.</summary>
    public required ServiceSettings Settings { get; set; }

    public required IDevice Device { get; set; }
    public required IStore Store { get; set; }
    public required IAdMediation Mediation { get; set; }
    public required IMobileAds MobileAds { get; set; }
    public required IAnalytics Analytics { get; set; }
    public required IAttribution Attribution { get; set; }
    public required ICloud Cloud { get; set; }
    public required ISocial Social { get; set; }
    public required INotifications Notifications { get; set; }

    /// <summary>The way to the maker's services, and where each of them answers.</summary>
    public required IWeb Web { get; set; }

    public ServiceHosts Hosts { get; set; } = ServiceHosts.None;

    /// <summary>What the social network shows over the game, lent by the game.</summary>
    public SocialScreens SocialScreens { get; set; } = SocialScreens.None;

    /// <summary>Sends every service to one server, over HTTP. Without one, each fails at once along its own path.</summary>
    public Platform On(Uri? server)
    {
        if (server is null)
            return this;
        (Web, Hosts) = (new HttpWeb(), ServiceHosts.On(server));
        var kept = new KeptSessions();
        Cloud = new WebCloud(Web, Hosts.Cloud, kept);
        Social = new WebSocial(Web, Hosts.Social, kept);
        return this;
    }

    /// <summary>Services that need nothing but this machine. The game lends them their two screens.</summary>
    public static Platform Local(ServiceSettings settings, Action<PurchaseRequest> showPurchaseSheet, Action<HouseAd> showAd,
        SocialScreens? socialScreens = null)
    {
        var (store, analytics, billboard) = (new LocalStore(showPurchaseSheet), new LocalAnalytics(), new Billboard(showAd));
        var notifications = new LocalNotifications();
        return new Platform
        {
            Settings = settings,
            Device = settings.PackageId.Length > 0 ? new LocalDevice { PackageId = settings.PackageId } : new LocalDevice(),
            Store = store,
            Mediation = new LocalMediation(billboard),
            MobileAds = new LocalMobileAds(billboard),
            Analytics = analytics,
            Attribution = analytics,
            Cloud = new LocalCloud(),
            Social = new LocalSocial(),
            SocialScreens = socialScreens ?? SocialScreens.None,
            Notifications = notifications,
            Web = new LocalWeb(),
        }.And(store).And(analytics).And(notifications);
    }
}
