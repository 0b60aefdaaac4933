namespace Tastelune.Game.Events;

/// <summary>
/// How long the season's double tokens still run. While they run the player leaves only through the go-challenge button;
/// once they have run out the close button shows instead. A video restarts the half hour at any time.
/// </summary>
public sealed class EveHalloweenDoubleToken : UIView
{
    const float PopInSeconds = 0.2f;

    public required Node _BackGround { get; init; }
    public required Label _TxtTime { get; init; }
    public required Button _BtnGoChallenge { get; init; }
    public required VideoButton _BtnExtend { get; init; }
    public required Button _BtnClose { get; init; }

    public Action? _DestroyCallBack { get; set; }

    /// <summary>The season followed; the opener may give one, else the live one.</summary>
    public SeasonEventListener? Event { get; set; }

    internal static readonly VideoOffer Video = new(Placements.Default, capped: false);

    Routine? popIn;

    protected override float RemovalSeconds => 0.3f;

    /// <summary>The double tokens' time, followed until it leaves; however it goes, the season stops telling it the time.</summary>
    Follower? timer;

    public void SetDestroyCallback(Action? destroyCallBack) => _DestroyCallBack = destroyCallBack;

    /// <summary>Also runs <paramref name="more"/> where the destroy callback runs, for a second opener of the same popup.</summary>
    public void AddDestroyCallback(Action? more) => _DestroyCallBack += more;

    protected override void Start()
    {
        Event ??= SeasonEventManager.GetCurrentEvent();
        _BtnGoChallenge.SetActive(false);
        _BtnClose.SetActive(Event is null);
        if (Event is not null)
        {
            timer = this.Follow(Event._EventDoubleTokenDurationListener, UpdateTxtTime);
            UpdateTxtTime(Event._StrEventDoubleToken);
        }
        Open();
    }

    public void UpdateTxtTime(string strTime)
    {
        var expired = strTime == SeasonEventListener.Expired;
        _TxtTime.ShowTime(strTime);
        _BtnClose.SetActive(expired);
        if (expired)
        {
            popIn?.Stop();
            _BtnGoChallenge.SetActive(false);
        }
        else
            PopInGoChallenge();
    }

    void PopInGoChallenge()
    {
        if (_BtnGoChallenge.Node.Active)
            return;
        _BtnGoChallenge.Node.Scale = Vector2.Zero;
        _BtnGoChallenge.SetActive(true);
        popIn = Run(Grow());

        IEnumerator<Wait> Grow()
        {
            for (var t = 0f; t < PopInSeconds; t += Time.Delta)
            {
                _BtnGoChallenge.Node.Scale = new(t / PopInSeconds);
                yield return Wait.Frame;
            }
            _BtnGoChallenge.Node.Scale = Vector2.One;
        }
    }

    public void TriggerBtnGoChallenge() => Leave(_DestroyCallBack);

    public void TriggerBtnClose() => Leave(null);

    public void TriggerBtnExtend() => Video.Show(() =>
    {
        Event?.Season.ExtendDoubleTokenTime();
        PopInGoChallenge();
        _BtnClose.SetActive(false);
    });

    /// <summary>The back key leaves as the close button does, and only while that shows.</summary>
    public override void OnHide()
    {
        if (_BtnClose.Node.Active)
            TriggerBtnClose();
    }

    void Leave(Action? then)
    {
        if (IsClosing)
            return;
        timer?.Stop();
        then?.Invoke();
        Close();
    }
}
