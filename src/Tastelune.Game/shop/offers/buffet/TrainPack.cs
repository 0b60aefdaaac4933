namespace Tastelune.Game.Shop;

/// <summary>
/// The buffet of the odd weeks: a train whose wagons are the steps. The first time it opens by itself the train drives in
/// before its close button shows. It scrolls only forwards, bringing the next open wagon to its focus point.
/// </summary>
public sealed class TrainPack : BuffetChainPack
{
    public const float DriveSeconds = 0.75f;
    const float FirstScrollSeconds = 0.8f;

    public required IReadOnlyList<BuffetItem> _ListBuffetItem { get; init; }
    public required Node _TrainShowNail { get; init; }
    public required Node _TrainHideNail { get; init; }
    public required Node _MainTrain { get; init; }
    public required Node _FocusPosition { get; init; }

    /// <summary>Whether this opening is the first, which the entry queue makes after a level.</summary>
    public bool FirstOpen { get; init; }

    public override IReadOnlyList<BuffetItem> Cells => _ListBuffetItem;

    public override void Show() => Show(null, FirstOpen);

    public override void Show(Action? closeCallBack) => Show(closeCallBack, FirstOpen: false);

    public void Show(Action? closeCallBack, bool FirstOpen)
    {
        SetupData();
        AddTimeListener();
        _CloseCallBack = closeCallBack;
        if (!FirstOpen)
        {
            _BtnClose.SetActive(true);
            Run(ScrollAfter(Wait.FixedStep));
            return;
        }
        _BtnClose.SetActive(false);
        Run(DriveIn());
        Run(CloseLater());
        Run(ScrollAfter(Wait.Seconds(FirstScrollSeconds)));

        // Along the track rather than across the canvas, since the sheet is still growing as the popup appears.
        IEnumerator<Wait> DriveIn()
        {
            var (from, to) = (_TrainShowNail.Position, _TrainHideNail.Position);
            for (var elapsed = 0f; elapsed < DriveSeconds; elapsed += Time.Delta)
            {
                _MainTrain.Position = Vector2.Lerp(from, to, Ease.InOutSine(elapsed / DriveSeconds));
                yield return Wait.Frame;
            }
            _MainTrain.Position = to;
        }

        IEnumerator<Wait> CloseLater()
        {
            yield return Wait.Seconds(DriveSeconds);
            ShowCloseBtn();
        }
    }

    public void ShowCloseBtn() => _BtnClose.SetActive(true);

    IEnumerator<Wait> ScrollAfter(Wait wait)
    {
        yield return wait;
        FixScrollBar();
    }

    /// <summary>How far the open wagon stands right of the focus point; negative when it stands left of it.</summary>
    float Offset() =>
        indexSelector < _ListBuffetItem.Count ? _ListBuffetItem[(int)indexSelector].Cell.WorldPosition.X - _FocusPosition.WorldPosition.X : 0;

    protected override IEnumerator<Wait> FixScrollBarSequence()
    {
        var value = ScrollValue;
        if (RestsAtEnd(value))
            yield break;
        var cells = _ListBuffetItem.Count + 1f;
        var factor = indexSelector / cells - value > 0.5f ? 10f : 5f;
        while (true)
        {
            var offset = Offset();
            var step = factor * Time.Delta / cells;
            if (step >= MathF.Abs(offset))
                break;
            // A wagon left of the focus lowers the pace to nothing: the train never scrolls back.
            while (step >= offset && factor > 0)
            {
                factor -= 2;
                step = factor * Time.Delta / cells;
            }
            if (factor <= 0)
                break;
            yield return Wait.Frame;
            value += offset >= 0 ? step : -step;
            if (value >= 1)
            {
                ScrollValue = 1;
                break;
            }
            ScrollValue = value;
        }
        _ObjLockInteract.SetActive(false);
    }
}
