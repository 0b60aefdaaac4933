/*
 * Builds the quest panel and its row of cards, and ties their buttons to the controllers'
 * handlers. Build makes the controller with its controls first, since the layout and the click
 * handlers both need them, then places them in a framed popup. QuestCard does the same for each
 * index from 0 to SetSize - 1. The texts made with Blank, the pictures and the meters get their
 * content later from the controllers.
 */
namespace Tastelune.Game.Progression;

static class QuestPanelView
{
    const float CardWidth = 420;
    const float ButtonWidth = 320;

    /// <summary>
    /// One tone for each card index, so there must be at least SetSize of them, or QuestCard would
    /// index past the end.
    /// </summary>
    static readonly string[] CardTones = ["teal", "violet", "coral"];

    public static QuestPanelController Build()
    {
        var panel = new QuestPanelController
        {
            questTittle = Blank(Styles.Caption.Sized(30)),
            countDownText = Blank(Styles.OnColor.Sized(34)),
            progress = ProgressMeter.Build(640, "ui/bar-gold", 56),
            claimBtn = GoalViews.ClaimButton(260).Named("ClaimGift"),
            tick = GoalViews.Tick(110),
            guideText = Text("quest_guide", GoalViews.DetailStyle),
            giftBox = new Rig("props/gift-box", "idle_click"),
            rows = [.. Enumerable.Range(0, QuestController.SetSize).Select(QuestCard)],
        };
        panel.claimBtn.Clicked += panel.OnClickClaim;

        // The guide text, the claim button and the tick share the spot at 450, 0, because
        // UpdatePanelDisplay turns on exactly one of the three.
        return Popup.Framed(panel, Text("menu_quests", Styles.Title), 1460, 950, panel.OnHide,
            GoalViews.Purse(),
            Row(44, panel.questTittle, Counter("icons/clock", panel.countDownText, 330)).At(0, 358),
            Group("Quests", panel.rows).At(0, 40),
            Card(1312, 150,
                Motion.Rays(260).At(-540, 10),
                panel.giftBox.Scaled(0.78f).At(-540, 16),
                panel.progress.At(-90, 0),
                panel.guideText.Sized(360, 120).At(450, 0),
                panel.claimBtn.At(450, 0).Breathing(),
                panel.tick.At(450, 0)).At(0, -326));
    }

    static QuestElementController QuestCard(int index)
    {
        var card = new QuestElementController
        {
            questIndex = index,
            icon = new Image(),
            tittle = Blank(GoalViews.NameStyle),
            description = Blank(GoalViews.DetailStyle),
            rewardText = Blank(Styles.OnColor.In(Palette.Gold)),
            progressBar = ProgressMeter.Build(350),
            claimBtn = GoalViews.ClaimButton(ButtonWidth),
            adsRefreshBtn = GoalViews.VideoSwapButton(ButtonWidth),
            rubyRefreshBtn = GoalViews.RubySwapButton(ButtonWidth, QuestElementController.RefreshRubies),
            tickIcon = GoalViews.Tick(),
        };
        card.claimBtn.Clicked += card.OnClickClaim;
        card.adsRefreshBtn.Clicked += card.OnClickAdsRefresh;
        card.rubyRefreshBtn.Clicked += card.OnClickRubyRefresh;

        // Index 1 sits in the middle: with a width of 420 and a gap of 26, the cards 0, 1 and 2
        // lie at -446, 0 and 446. Another number of cards would no longer be centred.
        return card.At((index - 1) * (CardWidth + 26), 0).With(Card(CardWidth, 540,
            GoalViews.Medal(card.icon.Swaying(4, 2.6f + 0.3f * index), 170, CardTones[index]).At(-60, 164),
            GoalViews.Prize("icons/coin", card.rewardText).At(110, 168),
            card.tittle.Sized(380, 52).At(0, 48),
            card.description.Sized(370, 80).At(0, -18),
            card.progressBar.At(0, -92),
            Group("Action", card.claimBtn.Breathing(), card.adsRefreshBtn, card.rubyRefreshBtn, card.tickIcon).At(0, -192)));
    }
}
