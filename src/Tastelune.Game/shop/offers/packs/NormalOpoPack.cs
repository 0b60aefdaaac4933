namespace Tastelune.Game.Shop;

/// <summary>
/// Two packs for sale and a third of free rubies that opens once both were bought. Its packs pop in one after another as
/// it opens.
/// </summary>
public sealed class NormalOpoPack : EveHalloweenSalePack
{
    public static ShopProduct Pack1 => Products.PackBaseOffers.First(product => product.Name == "free.normalopo1");
    public static ShopProduct Pack2 => Products.PackBaseOffers.First(product => product.Name == "free.normalopo2");

    public required Button _BtnBuyPack1 { get; init; }
    public required Button _BtnBuyPack2 { get; init; }

    /// <summary>Takes the free pack.</summary>
    public required Button _BtnBuyPack3 { get; init; }

    public required Button _BtnClose { get; init; }

    /// <summary>Drawn over the free pack until both others are bought.</summary>
    public required Node _Btn3Lock { get; init; }

    /// <summary>Where the free rubies start flying.</summary>
    public required IElement _ImgIconRuby { get; init; }

    public int _RubyAmount { get; init; } = 100;

    public static IOfferFamily Family { get; } = new NormalFamily();

    protected override bool StaysOffBackStack => true;

    public void SetData() => OpoParts.Show(Bonus, _BtnBuyPack1, _BtnBuyPack2, _BtnBuyPack3, _Btn3Lock);

    /// <summary>The store has sold pack 1 or 2; the popup stays up for the rest.</summary>
    public override void OnClickBuy(int index)
    {
        if (index == 2)
        {
            Data.SaveNormalOPOPack(2);
            EarnPack(_Pack2Item);
            Data.AddIapDaily(Pack2Price);
        }
        else if (index == 1)
        {
            Data.SaveNormalOPOPack(1);
            EarnPack(_Pack1Item);
            Data.AddIapDaily(Pack1Price);
        }
        SetData();
        Data.SaveData(false);
        if (ProductOf(index) is { } productId)
            APIController.Instance.PostPurchaseLog(productId);
    }

    /// <summary>The free pack: its rubies once both packs are bought, saved at once; the pack then rests from today, and the popup closes.</summary>
    public void TriggerBtnGetFreePack()
    {
        if (OpoParts.TakeFree(Bonus, Data.SaveNormalOPOPack, _RubyAmount, _ImgIconRuby, _BtnBuyPack3,
            () => Data.GetGameData()._OPOPackDate = StoredDate.Write(Data.BeginOfToday)))
            DelayClosePanel();
    }

    /// <summary>Nothing: the packs follow no countdown of their own.</summary>
    public static void UpdateXmasDuration(string duration) { }

    /// <summary>Hides the packs, then pops them in one after another.</summary>
    public void ShowItem()
    {
        foreach (var button in Buttons)
        {
            Part(button).SetActive(false);
            button.Node.Scale = new(0, button.Node.Scale.Y);
        }
        Run(ShowItemSequence());
    }

    public IEnumerator<Wait> ShowItemSequence()
    {
        yield return Wait.FixedStep;
        _BtnClose.SetActive(false);
        foreach (var button in Buttons)
        {
            yield return Wait.RealSeconds(PackReveal.StepSeconds);
            Run(ShowEachItemSequence(Part(button), button));
        }
        _BtnClose.SetActive(true);
    }

    /// <summary>Grows a pack's row and its button past their size and back, ending at full size.</summary>
    public IEnumerator<Wait> ShowEachItemSequence(Node Obj, Button btn) => PackReveal.Pop(Obj, btn.Node);

    protected override string? ProductOf(int index) => index switch { 1 => Pack1.Id, 2 => Pack2.Id, _ => null };

    protected override IEnumerator<Wait> ShowSequence()
    {
        ShowItem();
        return base.ShowSequence();
    }

    protected override void Fill() => SetData();

    IEnumerable<Button> Buttons => [_BtnBuyPack1, _BtnBuyPack2, _BtnBuyPack3];

    static Node Part(Button button) => PackReveal.Row(button);

    bool Bonus(int pack) => Data.CheckNormalObtainOPOPack(pack);

    sealed class NormalFamily : IOfferFamily
    {
        public string Name => "normal one-plus-one pack";

        public IEnumerable<OfferSale> Sales => [Sale(Pack1, 1), Sale(Pack2, 2)];

        public IEnumerable<IReadOnlyList<string>> Screens => [[Pack1.Id, Pack2.Id]];

        // Its button marks the part bought with the grant, which the free pack waits for, and adds its price to the day.
        static OfferSale Sale(ShopProduct pack, int part) => new(pack.Id, GroupSalePack.Of(pack).Grant(pack.Name) with { IapDaily = pack.Price })
        {
            Record = () => DataController.Instance.SaveNormalOPOPack(part),
        };
    }
}
