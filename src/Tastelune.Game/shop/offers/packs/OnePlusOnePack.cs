namespace Tastelune.Game.Shop;

/// <summary>
/// The day's one-plus-one pack: its first half is bought, and that unlocks the second half for free, taken through the
/// reward popup. The five packs take turns, a day each.
/// </summary>
public sealed class OnePlusOnePack : IAPPackController
{
    const float CloseSeconds = 0.3f;

    /// <summary>The bought halves of the five packs, in turn.</summary>
    public static readonly IReadOnlyList<ShopProduct> Packs = [.. Products.PackBaseOffers.Where(product => product.Name.StartsWith("free.opopack", StringComparison.Ordinal))];

    public required Button _BtnBuyPack1 { get; init; }

    /// <summary>Takes the free half.</summary>
    public required Button _BtnBuyPack2 { get; init; }

    /// <summary>Drawn over the free half until the first is bought.</summary>
    public required Node _LockFreeObj { get; init; }

    public required Button _BtnClose { get; init; }

    public static IOfferFamily Family { get; } = new OnePlusOneFamily();

    /// <summary>The two groups of pack <paramref name="index"/>: the bought half and the free one.</summary>
    public static List<GroupSalePack> Groups(int index) => [GroupSalePack.Of(Packs[index]), FreeHalf(index)];

    /// <summary>Gold, rubies and two of one booster, growing with the pack.</summary>
    public static GroupSalePack FreeHalf(int index) => GroupSalePack.Free(
        new VodavovReward(ItemIds.Gold, 500 * (index + 1)),
        new VodavovReward(ItemIds.Ruby, 20 * (index + 1)),
        new VodavovReward(ItemIds.LevelBoosters[index % ItemIds.LevelBoosters.Count], 2));

    public void SetupData()
    {
        var (bought, taken) = (Data.CheckObtainOPOPack(0), Data.CheckObtainOPOPack(1));
        _BtnBuyPack1.SetActive(!bought);
        _LockFreeObj.SetActive(!bought);
        _BtnBuyPack2.SetActive(!taken);
        _BtnBuyPack2.Interactable = bought;
    }

    /// <summary>Shows what the menu's countdown of the pack says.</summary>
    public void UpdateTime(string strDuration)
    {
        if (_TxtTime is { } label)
            label.Text = strDuration;
    }

    public override void Show(Action? closeCallBack)
    {
        StartListening();
        _CloseCallBack = closeCallBack;
    }

    public override void Show() => StartListening();

    /// <summary>Closes without the opener's callback, and sets the menu's button right at once.</summary>
    public override void OnHide()
    {
        StopListening();
        if (Close(CloseSeconds))
            Menu?.RefreshOpoPackButton();
    }

    /// <summary>Id 0: the store has sold the first half. Id 1: the free half's button.</summary>
    public override void TriggerBtnBuy(int id)
    {
        // The free half waits for the first, and is taken once however fast it is tapped.
        if (id == 1 && (!Data.CheckObtainOPOPack(0) || Data.CheckObtainOPOPack(1)))
            return;
        Data.SaveOPOPack(id);
        if (id == 1)
        {
            // Paid with its note, in one save; the popup only shows it.
            UIController.PayReward([.. _ListPack[1].Rewards]);
            Data.SaveData(true);
        }
        else
            base.TriggerBtnBuy(id);
        Delay.Run(Refresh());

        IEnumerator<Wait> Refresh()
        {
            yield return Wait.FixedStep;
            if (!IsDestroyed)
                SetupData();
        }
    }

    protected override void AddTimeListener()
    {
        if (Menu is { } menu && _TxtTime is { } label)
            Follow(label, menu.OpoCountdown);
    }

    protected override void Fill() { }

    protected override void OnStartPack()
    {
        base.OnStartPack();
        SetupData();
        _BtnClose.SetActive(true);
    }

    sealed class OnePlusOneFamily : IOfferFamily
    {
        public string Name => "one-plus-one pack";

        // Its button marks the day's bought half, which opens the free one. A purchase cut off and granted on a later day, when
        // another pack is on sale, pays what it bought and opens nothing of the pack that took its place.
        public IEnumerable<OfferSale> Sales => Packs.Select((pack, index) => new OfferSale(pack.Id, GroupSalePack.Of(pack).Grant(pack.Name))
        {
            Record = () =>
            {
                if (DataController.Instance.GetGameData()._OPOPackIndex == index)
                    DataController.Instance.SaveOPOPack(0);
            },
        });

        public IEnumerable<IReadOnlyList<string>> Screens => Packs.Select(pack => (IReadOnlyList<string>)[pack.Id]);
    }
}
