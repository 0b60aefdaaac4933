namespace Tastelune.Game.Events;

/// <summary>The first word of a season: how long it still runs, and a check-out button that leads on to the pass.</summary>
public sealed class EveHalloweenNotification : UIView
{
    public required Node _BackGround { get; init; }
    public required Label _TxtTime { get; init; }
    public required Button _BtnCheck { get; init; }

    public Action? _DestrorCallBack { get; set; }

    /// <summary>The season followed; the opener may give one, else the live one.</summary>
    public SeasonEventListener? Event { get; set; }

    protected override float RemovalSeconds => 0.3f;

    /// <summary>The season's time, followed until it checks out; however it goes, the season stops telling it the time.</summary>
    Follower? timer;

    public void SetDestroyAction(Action? callBack) => _DestrorCallBack = callBack;

    protected override void Start()
    {
        Event ??= SeasonEventManager.GetCurrentEvent();
        if (Event is not null)
        {
            timer = this.Follow(Event._EventDurationListener, UpdateTimeCount);
            UpdateTimeCount(Event._StrEventDuration);
        }
        Open();
    }

    public void UpdateTimeCount(string strTime) => _TxtTime.ShowTime(strTime);

    public void TriggerBtnCheckOut()
    {
        if (IsClosing)
            return;
        timer?.Stop();
        _DestrorCallBack?.Invoke();
        Close();
    }

    /// <summary>The back key checks out too: the opener's chain must go on.</summary>
    public override void OnHide() => TriggerBtnCheckOut();
}
