namespace Tastelune.Game.Progression;

/// <summary>Sells a full bar of energy for rubies, or one point for a video; in the menu and after a lost level.</summary>
public sealed class EnergyPanelController : UIView
{
    public const int RefillRubies = 40;

    protected override float RemovalSeconds => 0.1f;
    const float VideoStartSeconds = 0.5f;

    public required VideoButton videoRewardBtn { get; init; }
    public required Button refillBtn { get; init; }

    /// <summary>The video's whole card.</summary>
    public required Node VideoOffer { get; init; }

    /// <summary>Null outside the menu.</summary>
    Action? onBuyCompleted;

    internal static readonly VideoOffer Video = new(Placements.EnergyRefill);

    static DataController Data => DataController.Instance;

    public static EnergyPanelController Spawn(Node parent, Action? onBuyCallback) => Show(parent.Add(EnergyViews.Panel()), onBuyCallback);

    /// <summary>Opens a panel that has just been placed, in the menu or in a level.</summary>
    public static EnergyPanelController Show(EnergyPanelController panel, Action? onBuyCallback)
    {
        panel.onBuyCompleted = onBuyCallback;
        panel.VideoOffer.SetActive(Video.Advertise());
        panel.Open();
        return panel;
    }

    public void SetCloseCallBack(Action? action) => WhenClosed(action);

    public void OnClickBuyEnergy()
    {
        if (IsClosing)
            return;
        if (Data.Ruby < RefillRubies)
        {
            OfferRubies();
            return;
        }
        Data.Ruby -= RefillRubies;
        APIController.Instance.LogEventSpentRuby(RefillRubies, "buy_energy");
        Data.Energy = EnergyController.MAX_ENERGY;
        Data.SaveData(true);
        Complete();
    }

    public void OnClickShowVideo()
    {
        Video.Show(OnEarnReward);
        videoRewardBtn.Interactable = refillBtn.Interactable = false;
        // By then a video covers the buttons, or none is coming; either way they must work when they are next seen.
        AfterReal(VideoStartSeconds, () => videoRewardBtn.Interactable = refillBtn.Interactable = true);
    }

    void OnEarnReward()
    {
        Data.IncreaseOneEnergy();
        Complete();
    }

    public override void OnHide() => Close();

    void Complete()
    {
        AudioController.Instance.PlaySfx("sfx/purchase");
        onBuyCompleted?.Invoke();
        OnHide();
    }

    void OfferRubies()
    {
        if (onBuyCompleted is not null)
            ShopController.Instance.OpenShopPanel(ShopController.RubyPanel);
        else
            GamePlayBuyRuby.Spawn();
    }
}
