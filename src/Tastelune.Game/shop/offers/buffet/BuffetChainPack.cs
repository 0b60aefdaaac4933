namespace Tastelune.Game.Shop;

/// <summary>
/// What both looks of the buffet share: the steps' states from the week's flags, the marker on the next open step, taking
/// a step (free through the reward popup, a video, or a purchase), and the scroll value of the board.
/// </summary>
public abstract class BuffetChainPack : IAPPackController
{
    protected const float CloseSeconds = 0.3f;

    /// <summary>The buffet's videos ask no caps.</summary>
    public static VideoOffer Video { get; } = new("buffet", capped: false);

    /// <summary>The marker of the next open step.</summary>
    public required Node _ObjSelector { get; init; }

    public required BuffetComboConfig _BuffetComboConfig { get; init; }
    public required Button _BtnClose { get; init; }
    public required ScrollView _Scrollbar { get; init; }

    /// <summary>Takes the taps while the board scrolls by itself.</summary>
    public required Node _ObjLockInteract { get; init; }

    /// <summary>The index of the next open step; the count of steps once all are taken.</summary>
    public float indexSelector { get; protected set; }

    public abstract IReadOnlyList<BuffetItem> Cells { get; }

    bool following;

    /// <summary>From 0 at the first cell to 1 at the far end; a board that does not scroll counts as at the end.</summary>
    public float ScrollValue
    {
        get => _Scrollbar.MaxOffset > 0 ? _Scrollbar.Offset / _Scrollbar.MaxOffset : 1;
        set => _Scrollbar.JumpTo(Math.Clamp(value, 0, 1) * _Scrollbar.MaxOffset);
    }

    protected override void AddTimeListener()
    {
        if (following || _TxtTime is null || Menu is not { } menu)
            return;
        following = true;
        // Detached again as the popup goes.
        Follow(_TxtTime, menu.BuffetCountdown);
    }

    public void UpdateTime(string strDuration) => _TxtTime?.Text = strDuration;

    /// <summary>The steps are set up by the show itself.</summary>
    protected override void Fill() { }

    /// <summary>Neither hook ties anything: the show follows the countdown itself.</summary>
    protected override void OnStartPack() { }

    protected override void OnDisablePack() { }

    /// <summary>Closes without calling back, as the menu's packs do.</summary>
    public override void OnHide()
    {
        RemoveTimeListener();
        Close(CloseSeconds);
    }

    /// <summary>Marks each cell taken, open or locked by the week's flags, and puts the marker on the open one.</summary>
    public virtual void SetupData()
    {
        var flags = Data.GetGameData()._BuffetObtainedItem;
        int? open = null;
        foreach (var (index, cell) in Cells.Index())
        {
            var stat = index < flags.Length ? flags[index] : '0';
            if (stat == '1')
                cell.SetStatus(stat, Belock: false);
            else if (open is null)
            {
                open = index;
                cell.SetStatus(stat, Belock: false);
                cell.Cell.Add(_ObjSelector);
                _ObjSelector.Position = Vector2.Zero;
                _ObjSelector.SetActive(true);
                _ObjSelector.SiblingIndex = 0;
            }
            else
                cell.SetStatus(stat, Belock: true);
            DressCell(cell, selected: index == open);
        }
        indexSelector = open ?? Cells.Count;
        if (open is null)
            _ObjSelector.SetActive(false);
    }

    /// <summary>Gives a cell its look once its state is known.</summary>
    protected virtual void DressCell(BuffetItem cell, bool selected) { }

    public void FixScrollBar() => Run(FixScrollBarSequence());

    protected abstract IEnumerator<Wait> FixScrollBarSequence();

    /// <summary>A board scrolled to its end rests there and takes taps; any other is locked while it glides.</summary>
    protected bool RestsAtEnd(float value)
    {
        _ObjLockInteract.SetActive(value < 1);
        if (value < 1)
            return false;
        ScrollValue = 1;
        return true;
    }

    /// <summary>The tap of step <paramref name="id"/>'s button, and for a paid step the grant of its purchase.</summary>
    public override void TriggerBtnBuy(int id)
    {
        if (id < 0 || id >= Cells.Count || id >= _BuffetComboConfig._ListBuffetPack.Count)
            return;
        var pack = _BuffetComboConfig._ListBuffetPack[id];
        // A free or video step is taken once and in turn, however often it is asked for before the cells refresh.
        if (!pack.IsFree && !pack.IsVideo)
        {
            Sell(BuffetComboConfig.ProductId(id), _BuffetComboConfig.Grant(id), () => Data.SaveBuffetPack(id), close: false, from: Cells[id].Cell);
            Refresh();
        }
        else if (!Data.Buffet.IsNext(id))
        {
            return;
        }
        else if (pack.IsFree)
        {
            // Paid with its note, in the save that Refresh asks for; the popup only shows it.
            UIController.PayReward(pack.Rewards);
            Data.SaveBuffetPack(id);
            Refresh();
        }
        else
        {
            Video.Show(() =>
            {
                if (!Data.Buffet.IsNext(id))
                    return;
                EarnPack(id);
                Refresh();
            });
        }
    }

    /// <summary>Grants both rewards of step <paramref name="index"/> at once, each flying from its place in the cell.</summary>
    public void EarnPack(int index)
    {
        var (pack, cell) = (_BuffetComboConfig._ListBuffetPack[index], Cells[index]);
        UIController.EarnReward(pack._Item1, cell._InitItem1.WorldPosition);
        UIController.EarnReward(pack._Item2, cell._InitItem2.WorldPosition);
        Data.SaveBuffetPack(index);
    }

    /// <summary>After a step is taken: saves, moves the marker on a fixed step later, and scrolls a fixed step after that.</summary>
    void Refresh()
    {
        Data.SaveData(true);
        Run(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.FixedStep;
            SetupData();
            yield return Wait.FixedStep;
            FixScrollBar();
        }
    }
}
