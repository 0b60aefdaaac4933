namespace Tastelune.Game.Progression;

/// <summary>
/// The one popup through which the menu hands out rewards. What it is given is granted when it is claimed, unless the
/// giver pays it at once (<see cref="Pay"/>): then the popup only shows it arriving.
/// </summary>
public sealed partial class RewardPanelController : UIView
{
    const int MostRowsInOneLine = 3;
    const float VideoClaimDelay = 0.1f;

    public required Node topRewardLayer { get; init; }
    public required Node bottomRewardLayer { get; init; }
    public required Button claimBtn { get; init; }
    public required Button claim1Btn { get; init; }
    public required VideoButton videoRewardBtn { get; init; }

    public bool canClaimReward { get; private set; }

    readonly List<Items> tmpItemIds = [];
    Action? onCloseCallback;
    int multiple = 1;

    /// <summary>The rows on show were credited when they were offered.</summary>
    bool isPaid;

    /// <summary>Counts the offers, so that a late showing knows whether its own is still the one on offer.</summary>
    int offers;
    IElement? targetEffectReward;

    /// <summary>Where the rubies fly from, when the reward was seen somewhere else than on this panel.</summary>
    Vector2? flyFrom;
    Routine? hiding;

    /// <param name="_unlimitEnergyTime">In minutes.</param>
    /// <param name="canDouble">Offers a video that doubles the amounts.</param>
    /// <param name="_targetEffectReward">When given, hidden counters drop into view for the fly-in.</param>
    /// <param name="flyFrom">Where the rubies start from; this panel's middle when not given.</param>
    /// <param name="_showPopup">False claims everything at once, unseen.</param>
    public void Init(int _goldAmount, int _rubyAmount, int _unlimitEnergyTime, int[] _itemIds, int[] _itemAmounts, bool canDouble = false,
        string adsName = Placements.Default, Action? closeCallBack = null, IElement? _targetEffectReward = null, bool _showPopup = true,
        Vector2? flyFrom = null) =>
        Init(_goldAmount, _rubyAmount, _unlimitEnergyTime, _itemIds, _itemAmounts, canDouble, adsName, _showPopup, holdBack: false,
            closeCallBack, _targetEffectReward, flyFrom);

    /// <param name="holdBack">Leaves the rows unshown and unclaimed, for <see cref="Pay"/> to credit and show.</param>
    void Init(int _goldAmount, int _rubyAmount, int _unlimitEnergyTime, int[] _itemIds, int[] _itemAmounts, bool canDouble,
        string adsName, bool _showPopup, bool holdBack, Action? closeCallBack = null, IElement? _targetEffectReward = null,
        Vector2? flyFrom = null)
    {
        // Whoever offered what is still on show has marked it as taken. Its close action may even offer more.
        while (canClaimReward)
            OnClickClaim();
        StopAllRoutines();
        foreach (var row in Rows)
            row.Hidden().Destroy();

        (multiple, canClaimReward, onCloseCallback, targetEffectReward, this.flyFrom, isPaid) = (1, true, closeCallBack, _targetEffectReward, flyFrom, false);
        offers++;
        MainMenuController.Instance.setIndexTab(MainMenuController.PanelTab);
        Items[] currencies =
            [new(ItemIds.Gold, _goldAmount), new(ItemIds.Ruby, _rubyAmount), new(ItemIds.UnlimitedEnergyMinutes, _unlimitEnergyTime)];
        tmpItemIds.AddRange(currencies.Where(row => row.itemQuantity > 0));
        tmpItemIds.AddRange(_itemIds.Select((id, index) => new Items(id, _itemAmounts[index])));
        AudioController.Instance.PlaySfx("sfx/reward");

        if (holdBack)
            return;
        if (_showPopup)
            Show(canDouble, adsName);
        else
            OnClickClaim();
    }

    /// <summary>
    /// Credits the rewards at once and shows them as <see cref="Init"/> would. The caller notes the claim and saves, so
    /// that the reward and its note reach the disk in one save; claiming only flies it in, and a doubling adds the rest.
    /// </summary>
    /// <param name="showAfter">Real seconds to wait before showing it, as for a popup that is still on its way out.</param>
    public void Pay(int gold, int rubies, int energyMinutes, int[] itemIds, int[] itemAmounts, bool canDouble = false,
        string adsName = Placements.Default, float showAfter = 0)
    {
        Init(gold, rubies, energyMinutes, itemIds, itemAmounts, canDouble, adsName, _showPopup: false, holdBack: true);
        CreditRows();
        isPaid = true;
        if (showAfter <= 0)
        {
            Show(canDouble, adsName);
            return;
        }
        // The popup lies switched off between rewards, where its own routines would not run.
        var offer = offers;
        Delay.Real(showAfter, () =>
        {
            if (offer == offers && canClaimReward && !IsDestroyed)
                Show(canDouble, adsName);
        });
    }

    public void OnClickClaim()
    {
        if (!canClaimReward)
            return;
        GrantRows(withEffects: true);
        HidePopup();
        onCloseCallback?.Invoke();
    }

    public void OnClickWatchAds()
    {
        if (!canClaimReward)
            return;
        videoRewardBtn.Offer?.Show(() => Run(DelayRewardPlayer()));
        APIController.Instance.LogToCloud(ConstanceKeyword.AdCheckX2);
    }

    public void HidePopup()
    {
        if (hiding is null or { IsDone: true })
            hiding = Run(DelayHide());
    }

    public override void OnHide()
    {
        Pop();
        if (canClaimReward)
            OnClickClaim();
        else
            HidePopup();
    }

    protected override void OnApplicationQuit()
    {
        if (!canClaimReward)
            return;
        GrantRows(withEffects: false);
        Data.FlushSaves();
    }

    protected override void OnDestroy()
    {
        if (canClaimReward)
            GrantRows(withEffects: false);
    }

    Node[] Rows => [.. topRewardLayer.Children, .. bottomRewardLayer.Children];

    /// <summary>The doubling keeps no cap of its own, though its views are counted under the placement given.</summary>
    void Show(bool canDouble, string placement)
    {
        var hasTwoLines = tmpItemIds.Count > MostRowsInOneLine;
        bottomRewardLayer.SetActive(hasTwoLines);
        foreach (var (index, row) in tmpItemIds.Index())
        {
            var line = hasTwoLines && index >= tmpItemIds.Count / 2 ? bottomRewardLayer : topRewardLayer;
            line.Add(RewardPanelView.Item(RewardPanelView.SideOfItems(tmpItemIds.Count))).Init(row.itemId, row.itemQuantity);
        }

        var doubling = new VideoOffer(placement, capped: false);
        videoRewardBtn.Offer = doubling;
        var offersDoubling = canDouble && doubling.Advertise();
        claimBtn.SetActive(!offersDoubling);
        claim1Btn.SetActive(offersDoubling);
        videoRewardBtn.SetActive(offersDoubling);
        Open();
    }

    IEnumerator<Wait> DelayRewardPlayer()
    {
        yield return Wait.Seconds(VideoClaimDelay);
        multiple = 2;
        OnClickClaim();
    }

    IEnumerator<Wait> DelayHide()
    {
        foreach (var row in Rows)
        {
            row.Destroy();
            yield return Wait.Frame;
        }
        Close(keep: true);
    }
}
