namespace Tastelune.Game.Events;

// The first opening of a season: the four tutorial steps, then the VIP pack and the double tokens.
public partial class EveHalloweenBpPopup
{
    const float FirstStepDelay = 0.2f;

    Queue<Action> firstOpening = new();
    bool firstOpeningDue;
    Routine? tutorial;

    /// <summary>
    /// The first opening: step 1, step 2 (which pays tier 0's free reward unseen as it goes), steps 3 and 4, then the VIP
    /// pack and, once that has closed, the double tokens, whose Go leads to the highest level and the tip.
    /// </summary>
    protected IEnumerator<Wait> SubPopupShowSequence()
    {
        yield return Wait.RealSeconds(FirstStepDelay);
        firstOpening = new([() => Manager.ShowVipPack(ContinueFirstOpening), ShowFirstDoubleToken]);
        if (_HalloweenTutorailStep1.IsDestroyed)
        {
            ContinueFirstOpening();
            yield break;
        }
        UIController.Instance.CanBack = false;
        // The tiers stay at their start meanwhile, so that the second step's light stays on the first tier.
        _Scrollbar.JumpTo(0);
        _Scrollbar.Scrolls = false;
        _HalloweenTutorailStep1.SetDestroyCallBack(() => Step(_HalloweenTutorialStep2));
        _HalloweenTutorialStep2.SetDestroyCallBack(() => Step(_HalloweenTutorialStep3));
        _HalloweenTutorialStep3.SetDestroyCallBack(() => Step(_HalloweenTutorialStep4));
        _HalloweenTutorialStep4.SetDestroyCallBack(() =>
        {
            (UIController.Instance.CanBack, _Scrollbar.Scrolls) = (true, true);
            ContinueFirstOpening();
        });
        Step(_HalloweenTutorailStep1);

        static void Step(Component step) => step.Node.SetActive(true);
    }

    /// <summary>A pass hidden halfway through its tutorial drops the rest of it, and gives the back key back.</summary>
    void AbandonTutorial()
    {
        if (tutorial is not { IsDone: false } && !TutorialSteps.Any(step => step is { IsDestroyed: false, Node.Active: true }))
            return;
        tutorial?.Stop();
        foreach (var step in TutorialSteps.Where(step => !step.IsDestroyed))
            step.Node.Destroy();
        firstOpening.Clear();
        (UIController.Instance.CanBack, _Scrollbar.Scrolls) = (true, true);
    }

    IEnumerable<HalloweenBpTutorial> TutorialSteps => [_HalloweenTutorailStep1, _HalloweenTutorialStep2, _HalloweenTutorialStep3, _HalloweenTutorialStep4];

    void ContinueFirstOpening()
    {
        if (firstOpening.TryDequeue(out var next))
            next();
    }

    void ShowFirstDoubleToken() => Manager.ShowNotiDoubleToken(() =>
    {
        Menu?.OpenLevelHighest();
        OnHide();
        TriggerBtnTip();
    });
}
