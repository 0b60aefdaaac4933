/*
 * Builds the pause panel as two sheets under one controller: the pause sheet with its booster
 * picks, and the sheet that confirms leaving. The controller is created first because the sheets
 * are built around its nodes and their buttons call its methods. Both start under a hidden parent,
 * and the controller then shows one sheet in place of the other.
 */
namespace Tastelune.Game.Level;

static class PausePanelView
{
    public static PausePanelController Build()
    {
        var pause = new PausePanelController
        {
            pausePanel = new Node("Paused"),
            quitPanel = new Node("Leaving"),
            message = Blank(Styles.Heading.Sized(54)),
            normalModePopup = new Node("Plain"),
            battlepassModePopup = new Node("PassAtStake"),
            sockTxt = Blank(Styles.Title),
        };

        // The sheet is as narrow as its content, and widens for a native ad at its right.
        Popup.Framed(pause.pausePanel, Text("pause_title", Styles.Title), NativeAdsItem.oldRectTranf, 780, pause.OnClickContinue,
            Group("Content",
                pause.message.Sized(660, 76).At(0, 250),
                Card(700, 320,
                    Text("pause_boosters", Styles.Caption.Sized(32)).Sized(640, 44).At(0, 124),
                    Row(12, ItemIds.LevelBoosters.Select(itemId => BoosterViews.PickButton(itemId, pause))).Scaled(0.8f).At(0, -26)).At(0, 20),
                Row(24,
                    TextButton("pause_leave", Tone.Coral, pause.OnClickExit, 300).Named("Leave"),
                    TextButton("common_continue", Tone.Green, pause.OnClickContinue, 360).Named("Resume")).At(0, -256))
                .At(Edge.Left, NativeAdsItem.oldRectTranf / 2, 0))
            .With(BoosterViews.RubyCounter(GamePlayBuyRuby.OnClickBuyRuby));
        // Framed has to run first, as it makes the Sheet node looked up here.
        var sheet = pause.pausePanel.Find("Sheet")!.Children[0];
        // The ad is also kept on the controller, which switches it off in InitWithoutAds and on
        // again at the end of Init.
        sheet.Add(pause._NativeAdsPopup = NativeAdsView.Beside(sheet, 640).At(Edge.Right, -196, -30));

        // Closing this sheet or choosing to stay resumes the level through OnClickContinue,
        // spending the picked boosters; neither leads back to the pause sheet. The two loss groups
        // share one place, and Init makes just one of them active.
        Popup.Framed(pause.quitPanel, Text("pause_leave_title", Styles.Title), 1040, 640, pause.OnClickContinue,
            pause.normalModePopup.With(Loss(CommonIconManager._IconEnergy, new Label("-1", Styles.Title), "pause_leave_warning")),
            pause.battlepassModePopup.With(Loss(ChristmasEventViews.Sock, pause.sockTxt, "pause_leave_pass_warning")),
            Row(40,
                TextButton("pause_leave", Tone.Coral, pause.OnClickQuit, 380).Named("ConfirmLeave"),
                TextButton("pause_stay", Tone.Green, pause.OnClickContinue, 420).Named("Stay")).At(0, -186));

        return pause.Stretched().Ordered(Layers.Popup).Hidden().With(pause.pausePanel.Ordered(0), pause.quitPanel.Ordered(0));
    }

    /// <summary>
    /// The caller supplies the amount label, so the energy loss can stay at -1 while sockTxt
    /// remains in the controller's hands for Init to rewrite with each level's figure.
    /// </summary>
    static Node Loss(string icon, Label amount, string warningKey) => Group("Loss",
        Card(250, 250, Icon(icon, 190).Swaying(), amount.At(70, -80)).At(-310, 60),
        Text(warningKey, Styles.Body.Sized(42)).Sized(580, 250).At(150, 60));
}
