/*
 * Shows one item's next level and takes it through its purchase. Init binds the popup to an item
 * and picks the panel for a maxed, a running or an available upgrade. OnClickUpgrade pays in gold,
 * or hands UpgradeEvent to the ruby panel when gold is short; UpgradeEvent records the upgrade and
 * either completes it at once or leaves it to run. While bound, the popup keeps the item's
 * IsShowProcess set, which holds back the item's own completion; Release clears it on closing or
 * on a change of item.
 */
using System.Globalization;

namespace Tastelune.Game.Menu;

/// <summary>What an item's next level brings and costs, and the button that buys it.</summary>
public sealed partial class PopupDetailUpgrade : UIView
{
    const float RefreshDelay = 0.1f;
    const int UpgradeChristmasMission = 16;

    UpgradeBtnController? upgradeBtnControllerNow;
    int priceUpgrade;
    /// <summary>
    /// The pending Init that follows a purchase. Release stops it, so a popup closed within that
    /// moment isn't opened again.
    /// </summary>
    Routine? refreshing;

    public required Node costPanel { get; init; }

    public required Node processPanel { get; init; }

    public required Node maxPanel { get; init; }

    public required Label txtName { get; init; }

    public required Label txtPriceUpgrade { get; init; }

    public required Label upgradeTimeText { get; init; }

    public required Image imgIcon { get; init; }

    public required LevelStars Stars { get; init; }

    public required UpgradeFact WorkTime { get; init; }

    public required UpgradeFact Dishes { get; init; }

    public required UpgradeFact Coins { get; init; }

    public required Button BtnUpgrade { get; init; }

    /// <summary>
    /// A popup on its way out counts as closed, so clicks that still reach it do nothing.
    /// </summary>
    public bool IsOpen => Node.Active && !IsClosing;

    /// <summary>It shows an item that could be upgraded now, given the gold.</summary>
    public bool IsOffering => IsOpen && Item is { IsMax: false, IsUpgrading: false };

    public bool IsAffordable => Data.Gold >= priceUpgrade;

    static DataController Data => DataController.Instance;

    UpgradeBtnController Shown => upgradeBtnControllerNow ?? throw new InvalidOperationException("No item has been shown yet.");

    KitchenItem Item => Shown.Item;

    public void Init(UpgradeBtnController item)
    {
        // Frees the previous item before the new one is bound; otherwise its IsShowProcess would
        // stay set and its wait would never end.
        Release();
        upgradeBtnControllerNow = item;
        item.IsShowProcess = true;
        if (!IsOpen)
        {
            Open();
            // Comes after Open, so that the gold and gem display ends up above the popup.
            UpgradeController.Instance.goldGemUpgrade.BringToFront();
        }
        priceUpgrade = Item.Table.UpgradePrice();
        txtName.Key = item.Upgradable.NameKey;
        txtPriceUpgrade.SetNumber(priceUpgrade);
        // An upgrade without a wait says so, rather than show a clock that reads like a placeholder.
        if (Item.Table.UpgradeTime > 0)
            upgradeTimeText.Text = Durations.Write(Item.Table.UpgradeTime, DurationStyle.Clock);
        else
            upgradeTimeText.Key = "upgrade_instant";
        imgIcon.Picture = item.Upgradable.Picture(Item.Level);
        Stars.Show(Item.Level);
        ShowFacts();
        maxPanel.SetActive(Item.IsMax);
        // IsOffering needs the popup to be open as well as an item that is neither maxed nor
        // upgrading, so this has to follow Open.
        costPanel.SetActive(IsOffering);
        processPanel.SetActive(!Item.IsMax && Item.IsUpgrading);
        if (processPanel.Active)
            StartCountdown();
    }

    public void OnClickUpgrade()
    {
        if (!IsOffering)
            return;
        Item.Report(Item.Level + 1, "COIN_CLICK");
        if (!IsAffordable)
        {
            // Nothing is charged on this path; the ruby panel receives UpgradeEvent as the
            // callback that starts the upgrade.
            MainMenuController.Instance.ShowUpgradeWithRubyPanel(Item.Id, priceUpgrade, UpgradeEvent,
                Item.IsMachine ? UpgradeWithRubyPanel.ForMachine : UpgradeWithRubyPanel.ForIngredient);
            return;
        }
        // Gold goes first, since UpgradeEvent takes the payment as made and saves the data near
        // its end.
        Data.Gold -= priceUpgrade;
        UpgradeEvent(isUpgradeCoin: true);
    }

    /// <summary>Starts the upgrade that has just been paid for, with gold alone or topped up with rubies.</summary>
    public void UpgradeEvent(bool isUpgradeCoin)
    {
        // Read before the upgrade starts: an instant one raises Level further down, and Level + 1
        // would then be one too high for the message.
        var (bought, seconds) = (Item.Level + 1, Item.Table.UpgradeTime);
        Shown.SetUpgradeTagActive(true);
        // Has to come before OnCompleteUpgrade, which returns unless the item has a running
        // record.
        Item.StartUpgrade();
        if (seconds == 0)
        {
            OnCompleteUpgrade();
        }
        else
        {
            PushNotification.Instance.SendCompleteUpgradeNotification(seconds);
            AudioController.Instance.PlaySfx("sfx/purchase");
            // The item gets a wait of its own, so the upgrade still completes if the popup is
            // closed first.
            Shown.AutoWaitForUpgrade(seconds);
            refreshing = After(RefreshDelay, () => Init(Shown));
        }
        MessageManager.Instance.SendMessage(new Message(VodavovMessageType.OnUpgradeIngredient, bought, priceUpgrade));
        DailyMissionControler.Instance.DoDailyMission(DailyMissions.Upgrades, 1, false);
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, UpgradeChristmasMission, 1);
        Data.SaveData(true);
        Item.Report(Item.Level, isUpgradeCoin ? "COIN_SUCCESS" : "GEM_SUCCESS");
    }

    /// <summary>Whichever of the countdown, the rubies and the video comes first raises the level; the others find nothing to do.</summary>
    public void OnCompleteUpgrade()
    {
        if (!upgradeBtnControllerNow.Exists() || !Item.IsUpgrading)
            return;
        // Stops the item's wait before OnHide clears IsShowProcess; the other way round, that wait
        // could complete the same upgrade again.
        Shown.OnCompletedUpgrade();
        OnHide(isClickClose: false);
    }

    public void OnHide(bool isClickClose)
    {
        if (!IsOpen)
            return;
        Close(keep: true);
        Release();
        var screen = UpgradeController.Instance;
        // Free coins are offered only when the player closes the popup on an item that isn't maxed
        // and costs more than the gold in hand, and only while isShowFreeCoin is unset.
        if (!isClickClose || IsAffordable || screen.isShowFreeCoin || Item.IsMax)
            return;
        screen.isShowFreeCoin = true;
        MainMenuController.Instance.DisplayFreeCoin(isClickMenu: false);
    }

    public override void OnHide() => OnHide(isClickClose: true);

    /// <summary>Hands the wait for a running upgrade back to its item.</summary>
    void Release()
    {
        // Any of the three may still be null, as on the very first Init.
        refreshing?.Stop();
        countdown?.Stop();
        upgradeBtnControllerNow?.IsShowProcess = false;
    }

    void ShowFacts()
    {
        var table = Item.Table;
        // An ingredient fails the type test, so the row is hidden for it just as for a machine
        // whose work time is 0.
        WorkTime.SetActive(table is MachineData timed && timed.WorkTime() != 0);
        Dishes.SetActive(Item.IsMachine);
        Coins.SetActive(!Item.IsMachine);
        if (table is MachineData machine)
        {
            WorkTime.Show(Seconds(machine.WorkTime()), Seconds(machine.NextLevelWorkTime()), Item.IsMax);
            Dishes.Show($"{machine.MachineCount()}", $"{machine.NextLevelMachineCount()}", Item.IsMax);
        }
        else if (table is IngredientData ingredient)
        {
            Coins.Show($"{ingredient.Gold()}", $"{ingredient.GetUpgradedGoldValue()}", Item.IsMax);
        }

        // The invariant culture keeps the decimal point on every device: 2.5, not 2,5.
        static string Seconds(float time) => time.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>One of an item's numbers, as it is now and as the upgrade would make it.</summary>
public sealed class UpgradeFact(Label current, Label next, Node currentGroup) : Component
{
    public void Show(string now, string upgraded, bool isMax)
    {
        (current.Text, next.Text) = (now, upgraded);
        // The next label is set even at the top level, so callers must pass a value for it that
        // can be shown there.
        currentGroup.SetActive(!isMax);
    }
}
