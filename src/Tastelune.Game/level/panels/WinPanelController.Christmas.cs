namespace Tastelune.Game.Level;

// The strips of the old Christmas pass and of the Christmas mini-event, which show only while those run.
public partial class WinPanelController
{
    /// <summary>The socks this win adds to the tree pass, once, as the win is recorded.</summary>
    int passBonus;

    void ShowChristmasPass()
    {
        view.certiPanel.SetActive(ChristmasPassBonus.IsShown);
        if (!ChristmasPassBonus.IsShown)
            return;
        var (pass, chapter) = (BattlePassDataController.Instance, Game.levelData.chapter);
        view.certiIcon.Enabled = Data.GetTotalLevelsPerRestaurant(chapter) == Data.GetRestaurantKeyGranted(chapter);
        view.PassBar.SetActive(pass.CanClaimExp);
        if (!pass.CanClaimExp)
            return;
        passBonus = BattlePassDataController.ExpFor(Game.levelData);
        FillProgress(pass.CurrentBpExp, passBonus, pass.NextElement(pass.CurrentBpLevel).Exp);
    }

    // With the win rather than at the end of the bar's fill, so that leaving early keeps them.
    void RecordChristmasPass()
    {
        BattlePassDataController.Instance.CurrentBpExp += passBonus;
        passBonus = 0;
    }

    void FillProgress(int currentValue, int bonusValue, int requireValue) => this.Animate(2, t =>
    {
        var value = currentValue + t * bonusValue;
        view.battlepassProgressTxt.Text = $"{(int)value}/{requireValue}";
        view.battlepassProgressImg.Fill = value / requireValue;
    }).Keyed(nameof(FillProgress));

    IEnumerator<Wait> FlyTallyIntoBook()
    {
        foreach (var counter in view.Tally.Node.Children.ToArray())
        {
            IMove(counter);
            yield return Wait.Seconds(0.2f);
        }
    }

    void IMove(Node target)
    {
        var (from, to) = (target.WorldPosition, view.bookIcon.Node.WorldPosition);
        var bend = new Vector2((from.X + to.X) / 2, (from.Y + to.Y) / 3);
        target.Animate(0.5f, t =>
        {
            target.WorldPosition = Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t);
            target.Scale = new Vector2(1 - t / 2);
        }).Delayed(0.6f).Then(() =>
        {
            target.Alpha = 0;
            view.bookIcon.Node.Get<Animator>()!.Play(WinPanelView.BookWobble);
        });
    }

    void ShowChristmasFinds()
    {
        if (!Data.infoEventChrismasPlayer.isStartEvent || Scenes.Find<CanvasEventChrismasGamePlay>() is not { } finds
            || finds is { countSock: 0, countTree: 0 })
            return;
        view.txtSock.SetNumber(finds.countSock);
        view.txtTree.SetNumber(finds.countTree);
        view.aniChristmas.SetActive(true);
        view.aniChristmas.SetTrigger(finds.countTree == 0 ? "Sock" : finds.countSock == 0 ? "Tree" : "TreeSock");
    }
}
