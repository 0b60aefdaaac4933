namespace Tastelune.Game.Shop;

/// <summary>One set of the weekend pack: what it holds, its picture and its purchase button, which its popup places.</summary>
public sealed class SpecialWeekendItemController : Component
{
    public const string BoughtKeyPrefix = "has_bought_sw_";

    /// <summary>Its product, without the id's prefix; also its row of the purchase table.</summary>
    public required string namePack { get; init; }

    public int rubyAmount { get; init; }

    /// <summary>Always 0 for a paid set: gold is not part of what a purchase cut off before its grant gets back.</summary>
    public int goldAmount { get; init; }

    public int unlimitedEnergyTime { get; init; }
    public IReadOnlyList<(int Id, int Amount)> items { get; init; } = [];
    public required string rubyIcon { get; init; }
    public required Image _ImgRuby { get; init; }
    public required Button _BtnPurchase { get; init; }

    public int packIndex { get; private set; }

    public SpecialWeekendPanelController? _MainPanel { get; set; }

    public Image ImgRuby => _ImgRuby;
    public Button BtnPurchase => _BtnPurchase;
    public int RubyAmount => rubyAmount;
    public IReadOnlyList<(int Id, int Amount)> ListItem => items;

    public string ProductId => Products.IdPrefix + namePack;

    /// <summary>Its minutes of unlimited energy, then its items, as its product holds them.</summary>
    public IReadOnlyList<(int Id, int Amount)> RewardRows => WeekendContent.RewardRows(WeekendContent.Product(namePack));

    /// <summary>What it pays: the very grant the content check holds against its product.</summary>
    public OfferGrant Grant => WeekendContent.Grant(WeekendContent.Product(namePack));

    public void Init(int packIndex, bool hasBought, bool isMaxSaleOff) => this.packIndex = packIndex;

    /// <summary>The store has sold it: the grant, then the next set for the next time, then the popup closes.</summary>
    public void OnClickBuy()
    {
        var panel = _MainPanel;
        Grant.Pay(ProductId, this, () =>
        {
            Settings.DeleteKey(WeekendContent.PayingKey);
            Settings.SetInt(BoughtKeyPrefix + packIndex, 1);
            panel?.IncreaseWeekendPack();
        });
        panel?.OnHide();
    }
}
