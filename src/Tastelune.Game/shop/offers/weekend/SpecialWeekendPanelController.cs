namespace Tastelune.Game.Shop;

/// <summary>Builds one of the weekend pack's sets, ready to be placed in its popup.</summary>
public delegate SpecialWeekendItemController WeekendSetTemplate();

/// <summary>
/// The weekend pack's popup: one set, picked from the spending rank's list by the weekend's set index, with its rubies,
/// its reward lines and its purchase button. Its time is the menu's weekend countdown.
/// </summary>
public sealed class SpecialWeekendPanelController : OfferPopup
{
    public const int DefaultPackAmount = 4;

    public required Node packGroup { get; init; }
    public required Label timeLeft { get; init; }
    public required IReadOnlyList<WeekendSetTemplate> SalePacks1 { get; init; }
    public required IReadOnlyList<WeekendSetTemplate> SalePacks2 { get; init; }
    public required IReadOnlyList<WeekendSetTemplate> SalePacks3 { get; init; }
    public required IReadOnlyList<WeekendSetTemplate> SalePacks4 { get; init; }
    public required IReadOnlyList<WeekendSetTemplate> SalePacks5 { get; init; }
    public required Image _ImgRuby { get; init; }
    public required Label _TxtRuby { get; init; }
    public required IReadOnlyList<WeekendSaleItem> _ListWeekendItem { get; init; }

    /// <summary>Where the set's purchase button goes.</summary>
    public required Node _BtnPurchase { get; init; }

    int _MaxPackAmount = DefaultPackAmount;

    /// <summary>The number of sets in the list shown.</summary>
    public int MaxPackAmount => _MaxPackAmount;

    /// <summary>The set shown.</summary>
    public SpecialWeekendItemController? Set { get; private set; }

    IReadOnlyList<WeekendSetTemplate> ListOfRank(int rank) =>
        WeekendContent.SetListOf(rank) switch { 0 => SalePacks1, 1 => SalePacks2, 2 => SalePacks3, 3 => SalePacks4, _ => SalePacks5 };

    public void InitSalePackage() => SpawnPackage(ListOfRank(Data.Rank));

    public void SpawnPackage(IReadOnlyList<WeekendSetTemplate> salePacks)
    {
        _MaxPackAmount = salePacks.Count;
        // A rank change may bring a shorter list under the same index: it offers its last set.
        var index = Math.Clamp(Data.GetWeekendPackIndex(), 0, salePacks.Count - 1);
        var set = packGroup.Add(salePacks[index]());
        set.Init(index, hasBought: false, isMaxSaleOff: false);
        set._MainPanel = this;
        Set = set;
        _ImgRuby.Picture = set.rubyIcon;
        _TxtRuby.Text = $"X{set.rubyAmount}";
        var rows = set.RewardRows;
        foreach (var (k, line) in _ListWeekendItem.Index())
        {
            // A line the set does not fill would keep whatever it showed before.
            line.SetShown(k < rows.Count);
            if (k < rows.Count)
                line.SetData(rows[k]);
        }
        var button = set.BtnPurchase.Node;
        button.SetParent(_BtnPurchase.Parent!, keepWorldPosition: false);
        button.Position = _BtnPurchase.Position;
        button.Scale = Vector2.One;
    }

    public void UpdateTime(string strTime) => timeLeft.Text = strTime;

    public void IncreaseWeekendPack() => Data.IncreaseWeekendPack(MaxPackAmount);

    public override void OnHide()
    {
        if (Close(0.3f))
            DailyOfferController.Current?.CanDisplayDailyOffer();
    }

    protected override void Fill()
    {
        InitSalePackage();
        if (Menu is { } menu)
            Follow(timeLeft, menu.WeekendCountdown);
    }
}

/// <summary>One reward line of the weekend popup: an icon and its amount.</summary>
public sealed record WeekendSaleItem(Node Line, Image _ImageIcon, Label _TxtQuantity)
{
    public void SetData((int Id, int Amount) item)
    {
        _ImageIcon.Picture = CommonIconManager.GetIcon(item.Id);
        if (item.Id == ItemIds.UnlimitedEnergyMinutes)
            _TxtQuantity.Compose(() => Loc.Format("offer_minutes", item.Amount));
        else
            _TxtQuantity.Text = $"X{item.Amount}";
    }

    public void SetShown(bool shown) => Line.SetActive(shown);
}

