namespace Tastelune.Game.Events;

/// <summary>
/// The pack that sells a season's VIP pass: the paid track of every tier, room for more energy, and what its rows hold.
/// Its buy button shows only while the pass is not owned, and its "owned" label only once it is.
/// </summary>
public abstract class SeasonVipPack : EveHalloweenSalePack
{
    public required Button _BtnBuy { get; init; }

    /// <summary>Says the pass is owned; it stands where the buy button does, so only one of them shows.</summary>
    public Label? _TxtOwned { get; init; }

    /// <summary>The season whose pass it sells.</summary>
    protected abstract Season Season { get; }

    /// <summary>Whether the player holds the season's pass already.</summary>
    protected abstract bool IsOwned { get; }

    /// <summary>Whatever the index, the one offer: the pass and its rows.</summary>
    public override void OnClickBuy(int index)
    {
        EarnPack(_Pack1Item);
        Season.ObtainVip();
        Data.AddIapDaily(Pack1Price);
        SavePurchase(1);
        PassPopup?.ReloadReward();
        DelayClosePanel();
    }

    /// <summary>The pass popup of its season, which shows the VIP track once it is bought.</summary>
    EveHalloweenBpPopup? PassPopup => (Event as SeasonManager)?.BpPopup;

    protected override void Fill()
    {
        var owned = IsOwned;
        _BtnBuy.SetActive(!owned);
        _TxtOwned?.SetActive(owned);
    }
}

/// <summary>Halloween's VIP pass.</summary>
public sealed class EveHalloweenBpPack : SeasonVipPack
{
    /// <summary>The season's time left.</summary>
    public Label? _TxtEventTime { get; init; }

    protected override Label? TimeLabel => _TxtEventTime;

    protected override Season Season => Data.Halloween;

    protected override bool IsOwned => SeasonEventManager.CheckObtainVIPBP();
}

/// <summary>Christmas's VIP pass.</summary>
public sealed class EveXmasBuyBpPack : SeasonVipPack
{
    protected override Season Season => Data.Christmas;

    protected override bool IsOwned => Data.CheckXmasObtainVIPBp();
}
