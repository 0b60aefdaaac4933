/*
 * Builds the one node that carries the game's long-lived components, together with the platform
 * they work on. TasteluneGame.Start adds it to the persistent scenes before loading the first
 * scene, whose intro already plays music through AudioController.Instance. Windows and overlays go
 * in as functions, so they are created when a component asks for one, not here.
 */
namespace Tastelune.Game.Boot;

/// <summary>The components that live for the whole run. All are registered before any of them starts.</summary>
static class Services
{
    /// <param name="choose">Given the local services, answers the ones to use.</param>
    public static Node Build(Func<Platform, Platform> choose)
    {
        // Both sheets are handed over as methods; nothing is shown at this point.
        var screens = new SocialScreens(SocialSignInSheet.Show, AppRequestSheet.Show);
        // The local platform is complete before choose sees it, so a host can wrap it, swap parts
        // or return another. Only the answer is used from here on: the SDK settings below come
        // from the chosen platform, not from the local one. Start passes the identity function
        // when the host gives none.
        var platform = choose(Platform.Local(ServiceSettings.Read(), PurchaseSheet.Show, HouseAdScreen.Show, screens));
        return Screen("Services", platform,
            new AudioController(),
            new UIController(),
            new SceneController(),
            new DataController(),
            new DatabaseController
            {
                accountAlertTemplate = AccountAlert.Spawn,
                loadingOverlayTemplate = CloudOverlays.Loading,
                restoreOverlayTemplate = CloudOverlays.Notice,
            },
            new AppleSignInController(),
            new PushNotification(),
            new LevelDataController(),
            new EventDataController(),
            new MessageManager(),
            new EventManager { registerEvents = TipCatalog.Build() },
            new QuestController(),
            new MissionController(),
            new DailyMissionControler(),
            new AchivementController(),
            new EventVerifySystem(),
            new EventGameController(),
            new BattlePassDataController(),
            new APIController(),
            new Sdk.Core.ZelvoCore { appId = platform.Settings.SdkAppId, logRuntime = platform.Settings.SdkLogRuntime },
            new FirebaseServiceController(),
            new IronsourceAdsController(),
            new AdsController(),
            new PlumoAdsController
            {
                videoLandscapeTemplate = () => PlumoAdsViews.Video(landscape: true),
                videoVerticalTemplate = () => PlumoAdsViews.Video(landscape: false),
                interstitialLandscapeTemplate = () => PlumoAdsViews.Interstitial(landscape: true),
                interstitialVerticalTemplate = () => PlumoAdsViews.Interstitial(landscape: false),
            },
            new PlayerClassifyController(),
            new IAPSilentProcesser(),
            IAPTransactionStatusView.Build(),
            TapEffectView.Build()
        );
    }
}
