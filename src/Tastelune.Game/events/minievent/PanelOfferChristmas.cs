namespace Tastelune.Game.Events;

/// <summary>
/// The event's offer pack: minutes of unlimited energy, rubies, gold, trees and socks. Its row in the store's table is
/// empty, since a purchase granted at start-up could hold neither gold nor socks; this popup's own grant pays it all.
/// </summary>
public sealed class PanelOfferChristmas : OfferPopup
{
    public const string Product = Products.IdPrefix + "free.xmas_sockpack";
    public const string BoughtEvent = "BUY_CHRISTMAS_SUCCES";

    public required Label txtTimePack { get; init; }

    public int rubyAmount { get; init; } = 300;
    public int goldAmount { get; init; } = 3000;
    public int energyAmount { get; init; } = 120;
    public int treeAmount { get; init; } = 15;
    public int sockAmount { get; init; } = 100;

    /// <summary>The store has sold it.</summary>
    public void DoneBuyPack()
    {
        var (data, menu) = (DataController.Instance, MainMenuController.Current);
        var record = data.GetGameData().infoEventChrismasPlayer;
        OfferGrant.Grant(
            [(new(ItemIds.UnlimitedEnergyMinutes, energyAmount), this), (new(ItemIds.Ruby, rubyAmount), this), (new(ItemIds.Gold, goldAmount), this)],
            paid: true);
        record.amountTreePlayer += treeAmount;
        record.amoutSocksPlayer += sockAmount;
        data.SaveData(true);
        if (menu is not null)
            FlyIn(menu, Node.WorldPosition);
        APIController.Instance.PostPurchaseLog(Product);
        APIController.Instance.LogToCloud(BoughtEvent);
        PanelEventChrismas.ins?.Refresh();
        EventChrismasController.Current?.RefreshBadge();
        // It stays open, so that what the purchase brought is seen leaving it; its close button or the back key closes it.
    }

    /// <summary>
    /// A few socks and trees fly from the popup to where they are counted, as a claim's do: the event panel's counters
    /// when it is open, else the event's button in the menu.
    /// </summary>
    static void FlyIn(MainMenuController menu, Vector2 from)
    {
        const int Each = 3;
        var (panel, button) = (PanelEventChrismas.ins, ChristmasEventButton.Current?.btnEvent.Node);
        foreach (var (kind, (picture, target)) in new[] { (ChristmasEventViews.Sock, panel?.txtSock.Node ?? button), (ChristmasEventViews.Tree, panel?.txtTree.Node ?? button) }.Index())
        {
            if (target is null)
                continue;
            for (var j = 0; j < Each; j++)
            {
                var prop = FlyingProps.Create(menu.overlayCanvas, picture, from);
                var delay = 0.06f * (kind * Each + j);
                prop.MoveToWorld(FlyingProps.Near(from, FlyingProps.Narrow), 0.6f + delay).Eased(Ease.OutQuint).InRealTime().Then(() =>
                    prop.MoveToWorld(target.WorldPosition, 0.4f + delay).Eased(Ease.InQuad).InRealTime()
                        .Then(() => AudioController.Instance.PlaySfx(MainMenuController.CoinIncreaseAudio)).Then(prop.Node.Destroy));
            }
        }
    }

    protected override void Fill()
    {
        if (EventChrismasController.Current is { } controller)
            CountDown(txtTimePack, () => (controller.DateEndPack - Clock.Now).TotalSeconds, _ => controller.formattedTimePack, keepAtZero: true);
    }
}
