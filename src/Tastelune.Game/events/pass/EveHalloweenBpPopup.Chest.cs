namespace Tastelune.Game.Events;

// The chest at the end of the tiers, and the host beside it whose idle play calls attention to it.
public partial class EveHalloweenBpPopup
{
    const float NoticeBackSeconds = 2;

    /// <summary>The chest's 500 rubies, once a season, when every VIP reward is taken.</summary>
    public void TriggerBtnClaimUltiChess()
    {
        if (!_OnClaimUltiChess)
            return;
        MainMenuController.Instance.RewardPanelController.Init(0, ChestRubies, 0, [], []);
        Season.TakeChest();
        _OnClaimUltiChess = false;
        OpenChest();
        ReloadReward();
    }

    /// <summary>To the end of the tiers, where the chest stands.</summary>
    public void TriggerBtnToFinalChest() => _Scrollbar.GlideTo(_Scrollbar.MaxOffset);

    public void TimingNotiChessShow() => _OnShowNotiChest = true;

    public void TimingNotiChessHide() => _OnShowNotiChest = false;

    void PlayChest(string clip)
    {
        if (_UltiChest.CurrentClip != clip)
            _UltiChest.Play(clip);
    }

    void OpenChest() => _UltiChest.Play("click_open", loop: false, then: "open");

    void OnNpcCompleted(string clip)
    {
        if (clip == "idle_popup_0")
        {
            _NPC.Play("idle_popup_1");
            return;
        }
        if (clip != "idle_popup_1")
            return;
        _NPCAnimCount++;
        if (_NPCAnimRandomPara.CheckEquality(_NPCAnimCount))
        {
            _NPCAnimCount = 0;
            _NPC.Play("idle_popup_0", loop: false);
            _NotiChestObj.SetActive(false);
            TimingNotiChessHide();
            AfterReal(NoticeBackSeconds, TimingNotiChessShow);
        }
        else if (_OnShowNotiChest && !_NotiChestObj.Active)
            _NotiChestObj.SetActive(true);
    }
}
