/*
 * Builds the row of booster slots for a panel, one for each id in ItemIds.LevelBoosters. The level
 * detail and the level list both use it, and the host's node goes to every slot so that the shop
 * can replace the right panel.
 */
namespace Tastelune.Game.Menu;

static class BoosterSlotView
{
    const float Side = 156;

    public static StackLayout BuildRow(IElement host, float gap = 56) => Row(gap, ItemIds.LevelBoosters.Select(id => Build(id, host.Node)));

    static ItemBtnController Build(int itemId, Node host)
    {
        var slot = new ItemBtnController
        {
            ItemId = itemId,
            Host = host,
            Background = new Image("ui/tile-violet").Sized(Side),
            boosterImage = Icon(CommonIconManager.GetIcon(itemId), 116),
            itemCount = Blank(Styles.Tag.Sized(32)),
            recommendTag = new Image("ui/bar-coral").Sized(130, 42)
                .With(Text("detail_recommended", Styles.Tag.Sized(26))).Swaying(3).Node,
            plusIcon = new Label("+", Styles.OnColor.Sized(48)).Node,
            helperHand = new Rig("cast/hand", "click").Scaled(0.5f).Node,
            boostSelected = new Image("ui/tile-gold").Sized(Side + 12).With(Icon("icons/tick", 68).At(-66, -60)).Node,
            iconLock = Icon("icons/lock", 84).Node,
            Tooltip = TooltipController.Build(above: Side / 2),
        };
        // The count and the plus must stay direct children of the green badge: ItemBtnController
        // hides the badge through the count's parent. Placed elsewhere, the count would take its
        // new parent with it.
        return slot.Sized(Side).With(
            PictureButton(slot.Background, slot.OnClick).Named($"Booster {itemId}").With(
                slot.boostSelected,
                slot.boosterImage.At(0, 4),
                slot.iconLock,
                Icon("ui/badge-green", 66).At(64, -60).With(slot.itemCount.Sized(58, 44), slot.plusIcon),
                slot.recommendTag.At(0, 76)),
            slot.helperHand.At(40, -44),
            slot.Tooltip);
    }
}
