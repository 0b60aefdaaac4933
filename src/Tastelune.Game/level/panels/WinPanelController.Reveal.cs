/*
 * Plays out the win panel as one timed coroutine, DelayAnimation, which waits for the piggy bank
 * and tally coroutines before going on. It works on the view and on givesKey, which Init must have
 * set before starting it. RecordWin in the middle stores the win and the save follows at the end;
 * a player who leaves earlier gets both from OnClickContinue.
 */
namespace Tastelune.Game.Level;

public partial class WinPanelController
{
    IEnumerator<Wait> DelayAnimation()
    {
        yield return Wait.Seconds(0.2f);
        // The win being shown may be the one that passes that level: it is stored only once the panel has dealt its cards.
        var passesPiggyLevel = !Game.isEvent && Game.levelData is { chapter: 1, id: PiggyBank.FirstLevel };
        // The piggy scene needs its level passed, earlier or by this very win, and a bank that is
        // not yet full.
        if ((passesPiggyLevel || Data.GetLevelState(1, PiggyBank.FirstLevel) > 0) && !Data.IsFullPB())
            yield return Wait.For(FillPiggyBank());

        AudioController.Instance.PlayMusic(Game.winAudio, isLoop: false);
        view.fireWork.SetActive(true);
        view.Cheer.SetActive(true);
        yield return Wait.Seconds(1.5f);

        view.Cheer.SetActive(false);
        view.endPanelFrame.SetActive(true);
        FillChristmasPass();
        DealCards();
        view.skeletonAnimationNpc.Play("anim_char/1/win3", then: "anim_char/1/win4");
        ShowChristmasFinds();
        yield return Wait.Seconds(0.35f);

        view.goldText.SetActive(true);
        AudioController.Instance.PlaySfx(givesKey ? "sfx/key" : "sfx/coin");
        yield return Wait.Seconds(0.1f);

        RecordWin();
        // Zero makes ShowStars light all three; otherwise a levelState of 1 gives 2 stars.
        view.ShowStars(Game.isEvent || Game.levelData.id == LevelData.SpecialServiceId ? 0 : Game.levelState + 1);
        ShowButtons();
        if (view.certiPanel.Active)
            yield return Wait.For(FlyTallyIntoBook());
        yield return Wait.Seconds(1.5f);
        Data.SaveData(true);
    }

    IEnumerator<Wait> FillPiggyBank()
    {
        view.piggyBankPanel.SetActive(true);
        view.pigAnim.Play("jumpin_x", loop: false, track: 1);
        // Integer division: a storage of 1000 at level 1 gives 1000 / 5 = 200, before a random
        // change of at most about a tenth.
        var bonus = Data.CurrentPbStorage / (2 * Data.PbLevel + 3);
        bonus += Rng.Range(-1, bonus / 10 + 1);
        var step = Data.CurrentPbStorage / (24 * Data.PbLevel + 36);
        yield return Wait.Seconds(1.3f);

        view.pigAnim.Play("suckindiamond_x", loop: false, track: 1);
        yield return Wait.Seconds(0.4f);
        for (var counted = 0; counted < bonus;)
        {
            counted = Math.Min(counted + step, bonus);
            view.piggyGoldBonusTxt.Text = $"+{counted}";
            AudioController.Instance.PlaySfx("sfx/piggy");
            yield return Wait.Seconds(0.03f);
        }
        yield return Wait.Seconds(0.8f);

        PiggyBank.Deposit(bonus);
        yield return Wait.Seconds(0.7f);
        view.piggyBankPanel.SetActive(false);
    }

    void DealCards()
    {
        // Counts the extra cards and is also the next free slot, so a token without a key lands in
        // slot 0; the total, 0 to 2, picks the trigger.
        var dealt = 0;
        if (givesKey)
            view.groupCard[dealt++].Show(CommonIconManager._IconKey, 1);
        if (Data.CheckShortTermEvent(out var token))
            view.groupCard[dealt++].Show(token, GameController.SeasonTokens);
        view.aniCard.SetTrigger(WinPanelView.CardTriggers[dealt]);
    }

    void ShowButtons()
    {
        var offersVideo = doubling.Advertise();
        view.videoRewardBtn.Offer = doubling;
        view.videoRewardBtn.SetActive(offersVideo);
        view.continueBtn.SetActive(true);
        view.anim.Play(offersVideo ? Popup.Appear : WinPanelView.ContinueOnly);
    }
}
