namespace Tastelune.Game.Level;

// The strips of the old Christmas pass and of the Christmas mini-event, which show only while those run.
public partial class WinPanelController
{
    /// <summary>The socks this win adds to the tree pass, once, as the win is recorded.</summary>
    int passBonus;

    /// <summary>The bar's fill, from the pass's experience before this win to the socks it adds, out of the next level's.</summary>
    (int From, int By, int Of) passFill;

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
        passFill = (pass.CurrentBpExp, passBonus, pass.NextElement(pass.CurrentBpLevel).Exp);
        ShowPassFill(passFill.From);
    }

    // Once the frame is up rather than as the panel opens: the cheer and the piggy bank's strip stand in front of it till then,
    // and the fill would be over before the player could see it.
    void FillChristmasPass()
    {
        if (view.PassBar.Node.IsActiveInScene)
            this.Animate(2, t => ShowPassFill(passFill.From + t * passFill.By)).Keyed(nameof(FillChristmasPass));
    }

    // With the win rather than at the end of the bar's fill, so that leaving early keeps them.
    void RecordChristmasPass()
    {
        BattlePassDataController.Instance.CurrentBpExp += passBonus;
        passBonus = 0;
    }

    void ShowPassFill(float value)
    {
        view.battlepassProgressTxt.Text = $"{(int)value}/{passFill.Of}";
        view.battlepassProgressImg.Fill = Math.Clamp(value / Math.Max(passFill.Of, 1), 0, 1);
    }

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
