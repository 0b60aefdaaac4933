namespace Tastelune.Game.Shop;

/// <summary>The buffet of the even weeks: a board of cells in the season's pictures, which glides to the next open step.</summary>
public sealed class TastyPack : BuffetChainPack
{
    const float ScrollSpeed = 0.4f;
    const float FirstScrollSeconds = 0.1f;

    public required Image _ImgSelector { get; init; }
    public required TastyPackSpriteConfig _TastySpriteConfig { get; init; }
    public required IReadOnlyList<TastyItem> _ListBuffetItem { get; init; }
    public required Node _DecoDefault { get; init; }
    public required Node _DecoXmas { get; init; }

    public override IReadOnlyList<BuffetItem> Cells => _ListBuffetItem;

    public override void Show() => Show(null);

    public override void Show(Action? closeCallBack)
    {
        SetupData();
        AddTimeListener();
        _BtnClose.SetActive(true);
        _CloseCallBack = closeCallBack;
        Run(ScrollLater());

        IEnumerator<Wait> ScrollLater()
        {
            yield return Wait.Seconds(FirstScrollSeconds);
            FixScrollBar();
        }
    }

    public override void SetupData()
    {
        ShowDecoOnEvent();
        _ImgSelector.Picture = _TastySpriteConfig.GetSelectorOnEvent();
        base.SetupData();
    }

    /// <summary>The Christmas decorations while Christmas runs, the usual ones otherwise.</summary>
    public void ShowDecoOnEvent()
    {
        var christmas = EventVerifySystem.Instance.ActivateEvent_XMas;
        _DecoXmas.SetActive(christmas);
        _DecoDefault.SetActive(!christmas);
    }

    protected override void DressCell(BuffetItem cell, bool selected) => ((TastyItem)cell).SetSprite(_TastySpriteConfig, selected);

    protected override IEnumerator<Wait> FixScrollBarSequence()
    {
        if (indexSelector == 0)
        {
            ScrollValue = 0;
            _ObjLockInteract.SetActive(false);
            yield break;
        }
        var value = ScrollValue;
        if (RestsAtEnd(value))
            yield break;
        // With every step taken there is no open cell: the board goes to its end.
        var target = indexSelector < _ListBuffetItem.Count ? _ListBuffetItem[(int)indexSelector]._ScrollFocusValue : 1;
        while (value < target)
        {
            yield return Wait.Frame;
            value = MathF.Min(value + ScrollSpeed * Time.Delta, target);
            ScrollValue = value;
        }
        _ObjLockInteract.SetActive(false);
    }
}
