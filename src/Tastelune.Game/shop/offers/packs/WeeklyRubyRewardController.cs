namespace Tastelune.Game.Shop;

/// <summary>
/// Sells a week of ruby claims and takes them, one a day in order. While a claim is due the popup has no close button:
/// the day's rubies are taken first.
/// </summary>
public sealed class WeeklyRubyRewardController : IAPPackController
{
    const float CloseSeconds = 0.3f;

    public static ShopProduct Product => Products.WeeklyRubyOffers[0];

    /// <summary>The rubies of each day of the week, rising to the big last day.</summary>
    public static WeeklyRubyRewardConfig DefaultConfig { get; } = new([40, 50, 60, 70, 80, 100, 200]);

    public WeeklyRubyRewardConfig _RewardConfig { get; init; } = DefaultConfig;

    /// <summary>One display per day, in order; the last child of each is its claimed mark.</summary>
    public required IReadOnlyList<Node> _ListItem { get; init; }

    /// <summary>The marker of the day to claim.</summary>
    public required Node _Selector { get; init; }

    public required Button _BtnPurchase { get; init; }
    public required Button _BtnClaim { get; init; }
    public required Button _BtnClose { get; init; }

    /// <summary>The day to claim.</summary>
    public int _SelectedIndex { get; private set; }

    /// <summary>The purchase only switches the claims on, which is nothing the store's table could hold.</summary>
    public static IOfferFamily Family { get; } = new WeeklyFamily();

    public override void Show(Action? closeCallBack)
    {
        _CloseCallBack = closeCallBack;
        Show();
    }

    public override void Show() => SetupData();

    /// <summary>Closes without the opener's callback.</summary>
    public override void OnHide()
    {
        StopListening();
        Close(CloseSeconds);
    }

    public void SetupData()
    {
        _Selector.SetActive(false);
        _BtnClaim.SetActive(false);
        var (running, claimable, _) = Data.CheckWeeklyRubyReward();
        if (!running)
        {
            _BtnPurchase.SetActive(true);
            _BtnClose.SetActive(true);
            foreach (var day in _ListItem)
                day.Child(day.Children.Count - 1).SetActive(false);
            return;
        }
        _BtnPurchase.SetActive(false);
        _BtnClose.SetActive(!claimable);
        var claims = Data.GetWeeklyRubyRewardObtainCode();
        var marked = false;
        for (var i = 0; i < _ListItem.Count && i < claims.Length; i++)
        {
            var day = _ListItem[i];
            day.Child(day.Children.Count - 1).SetActive(claims[i] != '0');
            if (marked || claims[i] != '0' || !claimable)
                continue;
            marked = true;
            _Selector.SetActive(true);
            _Selector.SetParent(day, keepWorldPosition: false);
            _Selector.Position = Vector2.Zero;
            _Selector.SiblingIndex = day.Children.Count - 2;
            _BtnClaim.SetActive(true);
            _SelectedIndex = i;
        }
    }

    /// <summary>The store has sold it.</summary>
    public override void TriggerBtnBuy(int id) => MakePurchaseWeeklyRubyReward();

    public void MakePurchaseWeeklyRubyReward()
    {
        Data.UnlockWeeklyRubyReward(() => Delay.Run(SetUpSoon()));
        APIController.Instance.PostPurchaseLog(Product.Id);
    }

    /// <summary>The day's rubies are paid and the day is marked taken, in one save; the reward popup shows them.</summary>
    public void TriggerBtnClaim()
    {
        // Only a due day can be taken, once, however fast the button is tapped.
        if (Data.CheckWeeklyRubyReward() is not { Running: true, Claimable: true })
            return;
        UIController.PayReward([new VodavovReward(ItemIds.Ruby, _RewardConfig._ListRubyAmount[_SelectedIndex])]);
        Data.SaveObtainWeeklyRubyReward(_SelectedIndex);
        _BtnClose.SetActive(true);
        Delay.Run(SetUpSoon());
    }

    protected override void Fill() { }

    IEnumerator<Wait> SetUpSoon()
    {
        yield return Wait.FixedStep;
        if (!IsDestroyed)
            SetupData();
    }

    sealed class WeeklyFamily : IOfferFamily
    {
        public string Name => "weekly ruby reward";

        public IEnumerable<OfferSale> Sales => [new(Product.Id, new OfferGrant())];

        public IEnumerable<IReadOnlyList<string>> Screens => [[Product.Id]];
    }
}
