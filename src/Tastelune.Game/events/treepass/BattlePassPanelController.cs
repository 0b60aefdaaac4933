/*
 * Runs the tree pass's screen, from the bar of socks to the claim of a reward. The panel's
 * HandleData reads level and socks from BattlePassDataController and hands them to the bar, the
 * rows, the decorate button and the tree; it runs at the start, after each decoration and after
 * the VIP claim of level 1. Cells write their claims to that same controller and reach the panel
 * through Shown, for tips and for the refresh. The pass data is the truth, and what the components
 * keep is a copy from the last refresh.
 */
using System.Globalization;

namespace Tastelune.Game.Events;

/// <summary>
/// The tree pass's panel: the tree that grows with the level, the bar of socks towards the next one, decorate, the VIP
/// entry, the 30 levels of free and VIP rewards and the time left. Its first opening on a device runs the tutorial.
/// </summary>
public sealed class BattlePassPanelController : UIView
{
    /// <summary>
    /// A device setting: 0, which an unset key also has to read as, means that the tutorial has not
    /// been shown.
    /// </summary>
    public const string TutorialKey = "battlepass_show_tut";
    /// <summary>
    /// Serves both as the panel's removal time and as the wait in OnClickPlay, so the level opens
    /// once the panel has had its time to leave.
    /// </summary>
    const float LeaveSeconds = 0.4f;

    public required ChristmassTreeController christmassTree { get; init; }
    public required BattlePassProgressController battlePassProgress { get; init; }
    public required BattlePassScrollViewController bpScrollview { get; init; }
    public required Button decorBtn { get; init; }
    public required Button activatebtn { get; init; }
    public required Label countdownTxt { get; init; }
    public required Func<BattlePassTutorialController> bpTut { get; init; }

    /// <summary>The one bubble that the cells' tips share.</summary>
    public required TooltipController tooltip { get; init; }

    /// <summary>
    /// Until the first HandleData this is an empty row with the default cost of 9999.
    /// </summary>
    public BattlePassElementData nextBpElementData { get; private set; } = new();
    public bool canDecor { get; private set; }

    protected override bool HidesMenuBars => true;
    protected override float RemovalSeconds => LeaveSeconds;

    static BattlePassDataController Pass => BattlePassDataController.Instance;

    /// <summary>
    /// Null when there is no menu or no panel placed in it, so callers go through "?.".
    /// </summary>
    public static BattlePassPanelController? Shown => MainMenuController.Current?.FindPlaced<BattlePassPanelController>();

    protected override void Start()
    {
        // Read only here. OnClickActivate closes the panel, so a purchase made in the popup it
        // opens shows at the next opening.
        activatebtn.SetActive(!Pass.HasUnlockVip2022);
        HandleData();
        Open();
        if (Settings.GetInt(TutorialKey) == 0)
            OnShowTut();
        Run(CoundowntBattlePassTime());
    }

    /// <summary>
    /// Safe to repeat: it derives everything from the pass data and adds nothing to it. With 12
    /// socks and a next row that costs 10, decorate is enabled and the bar is full; with 7 it is
    /// disabled and the bar goes to 0.7.
    /// </summary>
    public void HandleData()
    {
        canDecor = true;
        var level = Pass.CurrentBpLevel;
        decorBtn.SetActive(level < BattlePassDataController.BP_MAX_LEVEL);
        nextBpElementData = Pass.NextElement(level);
        battlePassProgress.HandleData(nextBpElementData, level, Pass.CurrentBpExp);
        bpScrollview.Init(Pass.battlePassLevelData.BattlePassElementDatas, level);
        // The level needs its own check: at 30 NextElement answers row 30 again, and the socks
        // left over could cover its cost.
        if (level >= BattlePassDataController.BP_MAX_LEVEL || Pass.CurrentBpExp < nextBpElementData.Exp)
            canDecor = false;
        decorBtn.Interactable = canDecor;
        christmassTree.InitTree(level);
    }

    public void OnShowTut()
    {
        // Stored before the tutorial is added, so one that is left halfway does not come back.
        Settings.SetInt(TutorialKey, 1);
        Node.Add(bpTut());
    }

    public void OnClickDecor()
    {
        // canDecor is only the copy from the last refresh; LevelUp checks the socks again and
        // pays. One click climbs one level, and what is left counts towards the next.
        if (!canDecor || !Pass.LevelUp())
            return;
        // The pulse comes first, then HandleData sets the look of the new level and the new cost
        // on the bar.
        christmassTree.OnLevelUp(Pass.CurrentBpLevel);
        AudioController.Instance.PlaySfx("sfx/upgrade");
        HandleData();
        // LevelUp leaves the saving to its caller; without this the climb would be only in memory.
        DataController.Instance.SaveData(false);
    }

    public override void OnHide() => OnClickClose();

    public void OnClickClose() => Close();

    public void OnClickPlay()
    {
        // Goes on only if Close answers true. The menu is looked up when the delay ends, and
        // nothing opens if it is gone by then.
        if (Close())
            Delay.Real(LeaveSeconds, () => MainMenuController.Current?.OpenLevelHighest());
    }

    public void OnClickActivate()
    {
        XmasPassController.Current?.OnClickOpenXmasPass();
        APIController.Instance.LogEventClickBuyBP("button_active", Pass.CurrentBpLevel.ToString(CultureInfo.InvariantCulture));
        Close();
    }

    public void ShowTip(Node cell, Func<string> message)
    {
        // World positions are used because the cell sits among the scrolled rows, not beside the
        // bubble. It is then brought to the front so that its siblings do not cover it.
        tooltip.Node.WorldPosition = cell.WorldPosition;
        tooltip.Node.BringToFront();
        tooltip.InitWithMessage(message);
    }

    /// <summary>
    /// The text is written before the end is checked, so the zeros are shown before the loop stops.
    /// With 90 seconds left it writes at 90, at 30 and at 30 past the end, then breaks.
    /// </summary>
    IEnumerator<Wait> CoundowntBattlePassTime()
    {
        while (true)
        {
            countdownTxt.Text = XmasPassController.TimeLeft();
            if (BattlePassDataController.HasFinishEvent)
                yield break;
            yield return Wait.RealSeconds(60);
        }
    }
}

/// <summary>The bar of socks: so many of what the next level costs, or "Max" at the top.</summary>
public sealed class BattlePassProgressController : Component
{
    const float FillSeconds = 1;

    /// <summary>The text key of what the bar reads at the top, the same word as the map's full milestones.</summary>
    public const string MaxText = "map_milestone_max";

    public required Image progressImg { get; init; }
    public required Node maxLevelGo { get; init; }
    public required Label progressTxt { get; init; }
    public required Label nextLevelTxt { get; init; }
    public required Rig sockAnimator { get; init; }

    public void HandleData(BattlePassElementData nextElementData, int currentLevel, int currentExp)
    {
        // Both tests are needed: at level 29 the next row is already row 30, and the row alone
        // would show "Max" one level too early.
        var atTop = currentLevel == BattlePassDataController.BP_MAX_LEVEL && nextElementData.Level == BattlePassDataController.BP_MAX_LEVEL;
        maxLevelGo.SetActive(atTop);
        nextLevelTxt.SetActive(!atTop);
        nextLevelTxt.Text = nextElementData.Level.ToString(CultureInfo.InvariantCulture);
        if (atTop)
            progressTxt.Key = MaxText;
        else
            progressTxt.Text = $"{currentExp}/{nextElementData.Exp}";
        // The cast comes before the division, so 7 of 10 gives 0.7 and not 0. The lower bound of 1
        // keeps a row that costs nothing from dividing by zero.
        FillProgress(atTop ? 1 : (float)currentExp / Math.Max(nextElementData.Exp, 1));
        sockAnimator.Play(currentExp < nextElementData.Exp ? "idle" : "shake");
    }

    public void FillProgress(float value)
    {
        // Starts from what the bar shows now, so a call in the middle of a fill goes on from
        // there. More socks than needed, such as 15 of 10, are clamped to a full bar.
        var from = progressImg.Fill;
        var to = Math.Clamp(value, 0, 1);
        this.Animate(FillSeconds, t => progressImg.Fill = float.Lerp(from, to, t)).InRealTime().Keyed(nameof(FillProgress));
    }
}

/// <summary>The tree: one look for each five levels, and a pulse with a burst of light as it rises.</summary>
public sealed class ChristmassTreeController : Component
{
    public required Rig christmassTree { get; init; }
    public required Func<IElement> levelUpEffect { get; init; }
    public required Node topOfTree { get; init; }

    /// <summary>
    /// Whole-number division: levels 0 to 4 give lvl1, 5 to 9 give lvl2, 12 gives lvl3 and 30 gives
    /// lvl7, the last look. The cap matters only above 34.
    /// </summary>
    public static string LookOf(int level) =>
        $"lvl{Math.Min(level / 5 + 1, BattlePassDataController.TREE_MAX_LEVEL)}";

    public void InitTree(int level) => SetTreeLevel(LookOf(level));

    public void SetTreeLevel(string levelStr) => christmassTree.Play(levelStr);

    /// <summary>
    /// Plays only the rise: a burst, the "levelup" animation and a growth from 0.9 back to full
    /// size. The look itself changes in InitTree, through the HandleData that follows.
    /// </summary>
    public void OnLevelUp(int level)
    {
        SpawnEffect();
        christmassTree.Play("levelup", loop: false, track: 1);
        christmassTree.Node.Scale = new Vector2(0.9f);
        christmassTree.ScaleTo(1, 0.5f).InRealTime();
    }

    public void SpawnEffect()
    {
        var effect = topOfTree.Add(levelUpEffect());
        // Each burst is a new node, so it has to be removed again or they would pile up with every
        // level.
        Delay.Real(0.5f, effect.Node.Destroy);
    }
}

/// <summary>The 30 rows, created once, brought up to date on every change, and scrolled to the level reached.</summary>
public sealed class BattlePassScrollViewController : Component
{
    public required ScrollView scroll { get; init; }
    public required Func<BpElementController> rowTemplate { get; init; }

    public List<BpElementController> elementList { get; } = [];

    /// <summary>The row to bring into view.</summary>
    public int minGoNum { get; private set; }

    public void Init(BattlePassElementData[] bpLevelDatas, int currentBpLevel)
    {
        // Rows are made only while the list is empty; later calls refill them by position, so the
        // table must keep its order and length. With an empty table the list stays empty and
        // nothing is shown.
        if (elementList.Count == 0)
        {
            foreach (var element in bpLevelDatas)
            {
                var row = rowTemplate();
                scroll.Content.Add(row);
                elementList.Add(row);
                row.InItBpElement(element, currentBpLevel == element.Level);
            }
        }
        else
        {
            foreach (var (row, element) in elementList.Zip(bpLevelDatas))
                row.InItBpElement(element, element.Level != BattlePassDataController.BP_MAX_LEVEL && currentBpLevel == element.Level);
        }
        // Takes the rows to be in level order from 1, so level 12 is at index 11. Level 0 would
        // give -1 and is held at 0; the top level goes to 28, the row of level 29.
        MoveToElementIndex(currentBpLevel >= BattlePassDataController.BP_MAX_LEVEL ? 28 : Math.Max(currentBpLevel - 1, 0));
    }

    public void MoveToElementIndex(int elementIndex)
    {
        minGoNum = elementIndex;
        // The index is read when the deferred action runs, so of two calls in a row the later one
        // counts. An index without a row, as with an empty table, scrolls nowhere.
        After(0, () =>
        {
            if (elementList.ElementAtOrDefault(minGoNum) is { } row)
                scroll.GlideTo(scroll.OffsetOf(row));
        });
    }
}

/// <summary>A level's row: its number, a free and a VIP cell, and the bar under the level reached.</summary>
public sealed class BpElementController : Component
{
    public required BpItemController freeBp { get; init; }
    public required BpVipItemController vipBp { get; init; }
    public required Label levelText { get; init; }
    public required Node lockLevelGo { get; init; }
    public required Node startPointGo { get; init; }

    public int Level { get; private set; }

    static BattlePassDataController Pass => BattlePassDataController.Instance;

    public void InItBpElement(BattlePassElementData bpElementData, bool activeLockBar)
    {
        Level = bpElementData.Level;
        // The last row shows this node in place of its number.
        startPointGo.SetActive(Level == BattlePassDataController.BP_MAX_LEVEL);
        levelText.SetActive(Level != BattlePassDataController.BP_MAX_LEVEL);
        levelText.Text = Level.ToString(CultureInfo.InvariantCulture);
        SetLockBarActive(activeLockBar);
        // The claims are read from the pass data on each refresh, so a cell cannot bring back a
        // reward that has been claimed.
        var state = Pass.GetBattlePassLevelState(Level);
        var reached = Pass.CurrentBpLevel >= Level;
        freeBp.SetupUi(bpElementData.FreeItem, Level, reached, state.hasClaimedFree);
        vipBp.SetupUi(bpElementData.VipItem, Level, reached, state.hasClaimedVip);
    }

    public void OnLevelUp(int level) => SetLockBarActive(level == Level + 1);

    public void SetLockBarActive(bool active) => lockLevelGo.SetActive(active);
}

/// <summary>A free reward: claim it once its level is reached.</summary>
public class BpItemController : Component
{
    public required Node background { get; init; }
    public required Image itemImg { get; init; }
    public required Label quantityTxt { get; init; }
    public required Button claimBtn { get; init; }
    public required Node tickGo { get; init; }
    public required Button lockBtn { get; init; }

    public int level { get; protected set; }
    public int itemId { get; protected set; }
    public int itemQuantity { get; protected set; }

    protected static BattlePassDataController Pass => BattlePassDataController.Instance;
    protected static string PassLevel => Pass.CurrentBpLevel.ToString(CultureInfo.InvariantCulture);

    public static int GetItemSpriteIndex(int itemId) => BattlePassIcons.GetItemSpriteIndex(itemId);

    /// <summary>
    /// A reached reward shows the claim button until it is claimed and the tick after; one not
    /// reached shows the lock. The VIP cell runs this first and then corrects it, so a change here
    /// reaches both tracks.
    /// </summary>
    public virtual void SetupUi(BattlePassItemData bpData, int level, bool canClaim, bool hasClaimed)
    {
        (this.level, itemId, itemQuantity) = (level, bpData.ItemId, bpData.ItemQuantity);
        quantityTxt.Text = $"x{itemQuantity}";
        background.Alpha = hasClaimed ? 0.6f : 1;
        claimBtn.SetActive(canClaim && !hasClaimed);
        tickGo.SetActive(hasClaimed);
        lockBtn.SetActive(!canClaim);
        itemImg.Picture = BattlePassIcons.Picture(itemId);
    }

    public virtual void OnClaim()
    {
        // The claim button goes first, then the claim is recorded and saved, and only then is the
        // reward handed out.
        MarkClaimed();
        Pass.ClaimFreeBpIttem(level);
        DataController.Instance.SaveData(false);
        UIController.EarnReward([new VodavovReward(itemId, itemQuantity)]);
        APIController.Instance.LogEventClaimBpReward("free_" + PassLevel);
    }

    /// <summary>
    /// Gives the cell the claimed look at once, without waiting for a refresh. The alpha has to
    /// match the one in SetupUi, or the cell would change at the next refresh.
    /// </summary>
    protected void MarkClaimed()
    {
        tickGo.SetActive(true);
        claimBtn.SetActive(false);
        background.Alpha = 0.6f;
    }

    public void OnClickShowVipMessage() => Tip(() => Loc.Get("bp_tooltip_vip_lock"));

    public void OnClickShowLockMessage() => Tip(() => Loc.Get("bp_tooltip_lock"));

    public void OnClickShowClaimMessage() => Tip(() => Loc.Get("bp_tooltip_hasclaimed"));

    /// <summary>
    /// Without a panel in the menu the tip is dropped.
    /// </summary>
    void Tip(Func<string> message) => BattlePassPanelController.Shown?.ShowTip(Node, message);
}

/// <summary>
/// A VIP reward, twice the table's amount but for the avatar and the skin. Level 1's gives one of its item with a
/// border, and lifts the pass five levels.
/// </summary>
public sealed class BpVipItemController : BpItemController
{
    public const int FirstLevelBorder = 9;
    public const int FirstLevelJump = 5;

    public required Node lockGo { get; init; }
    public required Node freeItemGo { get; init; }
    public required Node backgroundGo { get; init; }

    public int multiple { get; private set; } = 1;

    /// <summary>
    /// A table amount of 3 becomes 6, while the avatar and the skin keep theirs.
    /// </summary>
    public static int MultipleOf(int itemId) => itemId is RewardIds.FairyAvatar or RewardIds.SantaSkin ? 1 : 2;

    public override void SetupUi(BattlePassItemData bpData, int level, bool canClaim, bool hasClaimed)
    {
        // Has to come first: it writes the table's plain amount and shows the claim button without
        // asking for the VIP track, and the lines below replace both.
        base.SetupUi(bpData, level, canClaim, hasClaimed);
        multiple = MultipleOf(itemId);
        // Level 1's pays one of its item, with the border and the five levels; the cell reads what it pays.
        itemQuantity = level == 1 ? 1 : multiple * bpData.ItemQuantity;
        quantityTxt.Text = $"x{itemQuantity}";
        freeItemGo.SetActive(level == 1);
        backgroundGo.SetActive(level != 1);
        var owned = Pass.HasUnlockVip2022;
        lockGo.SetActive(!owned);
        // Reached, bought and not yet claimed: all three are needed, so a reached reward stays
        // closed until the track is bought.
        claimBtn.SetActive(canClaim && owned && !hasClaimed);
    }

    public override void OnClaim()
    {
        MarkClaimed();
        Pass.ClaimVipBpIttem(level);
        if (level == 1)
        {
            UIController.EarnReward([new VodavovReward(itemId, itemQuantity), new VodavovReward(FirstLevelBorder, 1)]);
            // The setter caps the sum at 30, so level 3 becomes 8 and level 27 becomes 30. The
            // socks collected are not spent.
            Pass.CurrentBpLevel += FirstLevelJump;
            // Sets up every row again from the stored state, this cell too, so the claim must be
            // recorded before it.
            BattlePassPanelController.Shown?.HandleData();
        }
        else
            UIController.EarnReward([new VodavovReward(itemId, itemQuantity)]);
        // The level is read after the jump, so a claim of level 1 made at level 3 is logged as
        // "vip_8".
        APIController.Instance.LogEventClaimBpReward("vip_" + PassLevel);
    }
}

/// <summary>Four steps over the panel: the tree, decorate, the sock and play. Each tap moves on; the last one goes.</summary>
public sealed class BattlePassTutorialController : Component
{
    /// <summary>
    /// The steps only swap one node for the next, so the overlay must start with this one active
    /// and the other three hidden.
    /// </summary>
    public required Node treeTut { get; init; }
    public required Node decorTut { get; init; }
    public required Node sockTut { get; init; }
    public required Node playTut { get; init; }

    public void OnClickTree() => Step(treeTut, decorTut);

    public void OnClickDecor() => Step(decorTut, sockTut);

    public void OnClickSock() => Step(sockTut, playTut);

    /// <summary>
    /// Removes the whole overlay and leaves the panel open; it does not start a level.
    /// </summary>
    public void OnClickPlay() => Node.Destroy();

    static void Step(Node from, Node to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }
}
