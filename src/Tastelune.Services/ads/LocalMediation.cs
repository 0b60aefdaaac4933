namespace Tastelune.Services;

/// <summary>Serves the game's own house ads, which earn nothing and are the same for everyone.</summary>
sealed class LocalMediation : IAdMediation
{
    public LocalMediation(Billboard billboard)
    {
        Rewarded = new Slot(this, billboard, AdKind.Rewarded);
        Interstitial = new Slot(this, billboard, AdKind.Interstitial);
    }

    public event Action<AdImpression?>? Impression;

    public IAdSlot Rewarded { get; }
    public IAdSlot Interstitial { get; }

    public void Initialize(string appKey, Action done) => Delay.NextFrame(done);

    public void SetConsent(bool consent) { }

    public void SetPaused(bool paused) { }

    sealed class Slot(LocalMediation owner, Billboard billboard, AdKind kind) : IAdSlot
    {
        public event Action<AdEvent>? Reported;

        public bool IsReady { get; private set; }

        public void Load() => Delay.NextFrame(() =>
        {
            if (IsReady)
                return;
            IsReady = true;
            Reported?.Invoke(AdEvent.Ready);
        });

        public void Show()
        {
            var isShown = IsReady && billboard.TryShow(kind, End);
            IsReady = false;
            Delay.NextFrame(() =>
            {
                Reported?.Invoke(isShown ? AdEvent.Opened : AdEvent.ShowFailed);
                if (isShown)
                    owner.Impression?.Invoke(new AdImpression("house", kind.ToString(), "local", "default", Revenue: 0));
            });
        }

        // Each report is a call of its own, so that a fault in one listener cannot swallow the next report.
        void End(bool watched)
        {
            if (watched && kind == AdKind.Rewarded)
                Delay.NextFrame(() => Reported?.Invoke(AdEvent.Rewarded));
            Delay.NextFrame(() => Reported?.Invoke(AdEvent.Closed));
            if (kind == AdKind.Rewarded)
                Load();
        }
    }
}
