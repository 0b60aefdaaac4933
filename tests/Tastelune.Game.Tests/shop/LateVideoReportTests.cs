/*
 * Checks that a pay-out reported a second time, after the video and its popup have gone, adds no
 * gold. The constructor hands the driver a mediation that wraps the real one, so handlers on the
 * rewarded slot are also held by the wrapper. The test earns 40 gold through one ordinary video,
 * waits until the popup is destroyed, then has the wrapper raise the pay-out again and compares
 * the total.
 */
namespace Tastelune.Game.Tests;

/// <summary>A network that breaks its word and reports a video's pay-out once more, after the video has closed.</summary>
public sealed class LateVideoReportTests : IDisposable
{
    readonly EchoingMediation mediation;
    readonly GameDriver game;

    public LateVideoReportTests()
    {
        // A readonly field can't be assigned inside a lambda, so the wrapper passes through this
        // local. The driver must run the callback within its own constructor, or the field would
        // be null and Echo would throw.
        EchoingMediation? made = null;
        game = new GameDriver(new DriverOptions
        {
            Services = local =>
            {
                local.Mediation = made = new EchoingMediation(local.Mediation);
                return local;
            },
        });
        mediation = made!;
    }

    static DataController Data => DataController.Instance;

    static MainMenuController Menu => MainMenuController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_plain_free_gold_popup_pays_once_when_the_report_comes_again_after_it_has_gone()
    {
        game.GiveProgress(1, 6);
        Data.Gold = 0;
        game.OpenMenu();
        game.ClearMenu();
        var popup = Menu.Place(FreeCoinViews.Plain(coin: 40));
        game.Wait(0.5);
        game.WaitUntil(() => popup.claimBtn.State == VideoState.Ready && popup.claimBtn.Interactable);
        game.Tap(popup.claimBtn);
        game.WatchAd();
        game.Wait(1);
        Assert.True(popup.IsDestroyed);

        // Handlers that have unsubscribed by now have left the echo list too, so this reaches just
        // those still attached.
        mediation.Echo();
        game.Wait(0.5);
        Menu.RewardPanelController.OnClickClaim();
        game.Wait(2.5);
        // One payment gives 40; a second grant of the same popup would make 80.
        Assert.Equal(40, Data.Gold);
    }

    sealed class EchoingMediation(IAdMediation inner) : IAdMediation
    {
        readonly EchoingSlot rewarded = new(inner.Rewarded);

        public event Action<AdImpression?>? Impression
        {
            add => inner.Impression += value;
            remove => inner.Impression -= value;
        }

        public IAdSlot Rewarded => rewarded;
        public IAdSlot Interstitial => inner.Interstitial;

        public void Initialize(string appKey, Action done) => inner.Initialize(appKey, done);

        public void SetConsent(bool consent) => inner.SetConsent(consent);

        public void SetPaused(bool paused) => inner.SetPaused(paused);

        /// <summary>Reports the pay-out of the last video once more.</summary>
        public void Echo() => rewarded.Echo();

        sealed class EchoingSlot(IAdSlot inner) : IAdSlot
        {
            public event Action<AdEvent>? Reported
            {
                add
                {
                    // Both lists change together, so a handler that lets go of the real slot isn't
                    // called by the echo either.
                    inner.Reported += value;
                    echo += value;
                }
                remove
                {
                    inner.Reported -= value;
                    echo -= value;
                }
            }

            /// <summary>
            /// An event can be raised only by the class that declares it, so a second list is
            /// needed to call the inner slot's handlers from here.
            /// </summary>
            Action<AdEvent>? echo;

            public bool IsReady => inner.IsReady;

            public void Load() => inner.Load();

            public void Show() => inner.Show();

            public void Echo() => echo?.Invoke(AdEvent.Rewarded);
        }
    }
}
