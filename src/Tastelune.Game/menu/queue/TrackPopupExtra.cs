namespace Tastelune.Game.Menu;

/// <summary>One turn in the entry queue. Its condition is settled when it is queued, not when its turn comes.</summary>
public sealed record ActionShowPopup(bool _ShowCondition, Action _ActionShow, Action _ActionOpenFail)
{
    public void DoAction() => (_ShowCondition ? _ActionShow : _ActionOpenFail)();
}

public sealed record InforPopupExtra(int id, Action action);

/// <summary>The ids under which the popups that the queue may open end their turn.</summary>
public static class ExtraPopup
{
    public const int Spin = 1;
    public const int StarterPack = 2;
    public const int PiggyBank = 3;
    public const int DailyReward = 4;
    public const int FinishedMissions = 5;
    public const int Update = 6;
    public const int RateUs = 7;
    public const int EarlyOffer = 8;
    public const int NewYearPack = 9;
    public const int FlashSale = 10;
}

/// <summary>
/// Opens popups by itself on entering the menu, each when the one before it has closed. The last turn opens the next level
/// or starts a menu tutorial that is due.
/// </summary>
public sealed partial class TrackPopupExtra : Component
{
    const float EngageDelay = 0.2f;
    const float _DelayOpenPopup = Time.FixedDelta;

    readonly Queue<ActionShowPopup> _QueueActionShowPopup = [];

    /// <summary>The lost level whose turns were queued already: a later menu, from a change of island, queues none.</summary>
    static PlayedLevelData? queuedLoss;

    public List<InforPopupExtra> listInforPopups { get; } = [];

    static MainMenuController menuController => MainMenuController.Instance;

    public void Engage() => Run(EntrySequence());

    public void ContinueQueue()
    {
        if (_QueueActionShowPopup.TryDequeue(out var entry))
            entry.DoAction();
    }

    public void DelayContinueQueue() => After(_DelayOpenPopup, ContinueQueue);

    public void CreateInfopopup(int _id, Action _action) => listInforPopups.Add(new InforPopupExtra(_id, _action));

    /// <summary>Opens the first extra popup, and answers whether there was one.</summary>
    public bool ShowPopupExtra()
    {
        if (listInforPopups is not [var first, ..])
            return false;
        first.action();
        return true;
    }

    public void CloseLastPopupExtra(int _id) => OnQueuedPopupClosed(_id);

    /// <summary>
    /// How every popup that the queue opened ends its turn, once it has gone: its extra entry is struck off, and then the
    /// first waiting extra popup opens, or else the queue moves on. Only when the queue has nothing left does the menu look
    /// for a tutorial that is due; otherwise its last turn does that, so a tutorial never starts under a popup still to come.
    /// </summary>
    /// <param name="id">One of <see cref="ExtraPopup"/>, or 0 for a popup that has none.</param>
    public void OnQueuedPopupClosed(int id)
    {
        listInforPopups.RemoveAll(popup => popup.id == id);
        if (ShowPopupExtra())
            return;
        if (_QueueActionShowPopup.Count > 0)
            DelayContinueQueue();
        else
            menuController.ShowTutMenu();
    }

    /// <summary>Gives a popup a turn in the queue, after those already waiting.</summary>
    /// <param name="id">One of <see cref="ExtraPopup"/>, or 0.</param>
    /// <param name="condition">Settled now: a popup that is not due passes its turn on.</param>
    /// <param name="open">Answers the popup to wait for, or null when the game has none.</param>
    /// <param name="onShown">Records the showing.</param>
    public void Enqueue(int id, bool condition, Func<Node?> open, Action? onShown = null) =>
        _QueueActionShowPopup.Enqueue(new ActionShowPopup(condition, () =>
        {
            if (open() is not { } popup)
            {
                DelayContinueQueue();
                return;
            }
            onShown?.Invoke();
            MainMenuController.WhenClosed(popup, () => OnQueuedPopupClosed(id));
        }, DelayContinueQueue));

    IEnumerator<Wait> EntrySequence()
    {
        yield return Wait.Seconds(EngageDelay);
        var levels = LevelDataController.Instance;
        if (levels.lastestPassedLevel is { } unlocking && menuController.DisplayMenuPanel(unlocking))
            yield break;
        if (levels.lastestPassedLevel is { } level)
        {
            QueueAfterLevel(level);
            Begin();
        }
        else if (levels.playedLevelData is { result: not 1 } lost && !ReferenceEquals(lost, queuedLoss))
        {
            queuedLoss = lost;
            QueueAfterLoss();
            DelayContinueQueue();
        }
        if (levels.isOpenGame)
            yield break;

        yield return Wait.FixedStep;
        if (Data.GetLevelState(1, FirstRewardsLevel) > 0)
        {
            _QueueActionShowPopup.Clear();
            QueueOnOpening();
            Begin();
        }
        levels.isOpenGame = true;
    }

    void Begin()
    {
        _QueueActionShowPopup.Enqueue(new ActionShowPopup(true, menuController.ShowDetailLevelFinal, () => { }));
        DelayContinueQueue();
    }

    /// <summary>
    /// For a popup that both the first arrival of a run and the packs' introduction offer: whichever comes first opens it,
    /// and the other passes its turn on, so that it never opens by itself twice in one run.
    /// </summary>
    void EnqueueOncePerRun(string turn, bool condition, Func<Node?> open)
    {
        var taken = LevelDataController.Instance.queueTurnsTaken;
        Enqueue(0, condition && !taken.Contains(turn), open, () => taken.Add(turn));
    }

    /// <summary>For a popup that opens by itself only while its settings key is unset.</summary>
    void EnqueueOnce(string key, int id, bool condition, Func<Node?> open, Action? onShown = null) =>
        Enqueue(id, condition && Settings.GetInt(key) == 0, open, onShown + (() => Settings.SetInt(key, 1)));
}
