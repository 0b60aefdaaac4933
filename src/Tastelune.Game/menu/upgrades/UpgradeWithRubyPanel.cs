/*
 * Offers to finish a purchase for which gold is short. Init must come first: it fixes the price in
 * rubies, keeps the caller's callback and opens the panel. A tap on the button then either pays
 * and calls back, or opens the ruby shop and leaves the upgrade undone.
 */
namespace Tastelune.Game.Menu;

/// <summary>Takes all the player's gold for an upgrade, and rubies for what is missing.</summary>
public sealed class UpgradeWithRubyPanel : UIView
{
    public const string ForMachine = "upgrade_machine";
    public const string ForIngredient = "upgrade_ingredient";

    const string ClosedKey = "close_ruby_upgrade";
    const int GoldPerRuby = 5;
    const int RubyUpgradeChristmasMission = 4;
    protected override float RemovalSeconds => 0.25f;

    int ruby;
    int idItemUpgrade;
    string upgradeDestination = "";
    Action<bool>? aUpgradeUsingRuby;

    public required Label goldAmount { get; init; }

    public required Label rubyAmount { get; init; }

    static DataController Data => DataController.Instance;

    public void Init(int idItem, int upgradeGold, Action<bool> callback, string _upgradeDes)
    {
        (idItemUpgrade, aUpgradeUsingRuby, upgradeDestination) = (idItem, callback, _upgradeDes);
        // Whole rubies, rounded down, and at least one: 42 gold missing costs 8, and 3 missing
        // costs 1.
        ruby = Math.Max((upgradeGold - Data.Gold) / GoldPerRuby, 1);
        goldAmount.Text = $"{Data.Gold}/{upgradeGold}";
        rubyAmount.Text = $"{Data.Ruby}/{ruby}";
        Open();
    }

    public void OnClickUpgrade()
    {
        // The panel takes a moment to close, and a second tap in that time would pay again.
        if (IsClosing)
            return;
        var item = new KitchenItem(idItemUpgrade, upgradeDestination == ForIngredient ? TypeUpgrade.Ingredient : TypeUpgrade.Machine);
        // Reported before the callback runs, while Level is still the old one.
        item.Report(item.Level + 1, "GEM_CLICK");
        OnHide();
        if (Data.Ruby < ruby)
        {
            ShopController.Instance.OpenShopPanel(ShopController.RubyPanel);
            return;
        }
        Data.PayAllGoldAndRubies(ruby);
        aUpgradeUsingRuby?.Invoke(false);
        // Saved after the callback, so that the payment and what the callback changed are stored
        // together.
        Data.SaveData(false);
        APIController.Instance.LogEventSpentRuby(ruby, upgradeDestination);
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, RubyUpgradeChristmasMission, 1);
    }

    public override void OnHide()
    {
        Settings.SetInt(ClosedKey, 1);
        Close();
    }
}
