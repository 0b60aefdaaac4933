/*
 * Builds one item of the upgrade screen: a button whose picture, stars, price and tags are handed
 * to an UpgradeBtnController, which also takes the tap. UpgradeView.Layout calls Build for each
 * upgradable thing of a kitchen and scales the result to its shelf. Build leaves the picture and
 * the price empty; Stand gives an image its picture and size.
 */
namespace Tastelune.Game.Menu;

static class UpgradeItemView
{
    public const float Width = 250;

    /// <summary>From an item's middle down to the board that it stands on.</summary>
    public const float Foot = 62;

    const float PressedSeconds = 0.45f;
    const float LargestZoom = 1.35f;

    static readonly Vector2 PictureRoom = new(196, 172);

    public static UpgradeBtnController Build(Upgradable upgradable)
    {
        var price = Blank(Styles.OnColor.Sized(36));
        var item = new UpgradeBtnController(upgradable)
        {
            upgradeImage = new Image(),
            mysteryBox = new Rig("props/mystery-box", "idle"),
            recommendTag = Tag(Text("detail_recommended", Styles.Tag.Sized(26))).At(-52, 92).Rotated(8).Swaying(3).Node,
            upgradingTag = Plate("teal", 224,
                Icon("ui/spinner", 38).At(-74, 0).Spinning(-200),
                Text("upgrade_running", Styles.Tag.Sized(26) with { SmallestSize = 20 }).Sized(160, 40).At(28, 0)).Node,
            iconLock = Icon("icons/lock", 72).At(0, -Foot - 20).Node,
            iconPrice = Plate("green", 180, Icon("icons/coin", 48).At(-52, 0), price.Sized(104, 46).At(24, 0)).Node,
            maxLevel = Plate("gold", 150, Text("upgrade_max_tag", Styles.OnColor.Sized(34))).Node,
            txtPriceUpgrade = price,
            Stars = LevelStars.Build(38, new Vector2(0, 36), new Image("ui/rounded") { Color = Palette.Cocoa }.Sized(48, 126)),
        };
        // Pivoted on its lower edge, so that the squash leaves its foot on the shelf.
        var picture = item.upgradeImage.Pivoted(Edge.Bottom).At(-8, -Foot - 8);
        var animator = new Animator().State(UpgradeBtnController.Pressed, PressedSeconds, t =>
        {
            // Three half-waves that die away: 0.18 at t = 1/6 (narrow and tall), -0.11 at t = 1/2
            // (wide and low), and 0 at t = 1, which ends at true scale.
            var squash = 0.22f * MathF.Sin(t * 3 * MathF.PI) * (1 - t);
            picture.Scaled(1 - squash, 1 + squash);
        });
        return item.Named($"Item {upgradable.Id}").Sized(Width - 10, 240).And(animator).With(
            BareButton(item.OnSelectUpgrade, Width - 10, 240).With(
                new Image("fx/glow").Sized(270).At(-8, 14).Faded(0.75f),
                picture,
                item.mysteryBox.Scaled(0.78f).At(0, 10),
                item.Stars.At(116, 4),
                item.iconLock, item.iconPrice, item.maxLevel, item.upgradingTag.Hidden(), item.recommendTag));
    }

    /// <summary>Shows a picture as large as fits, with its lower edge on the shelf whatever its shape.</summary>
    public static void Stand(Image image, string picture)
    {
        image.Picture = picture;
        // The size is multiplied below, so it has to start from this picture's own and not from
        // the last one's.
        image.UseNativeSize();
        // The tighter side decides: 392 x 172 gives 0.5 and 1, so it shows at half size; 98 x 86
        // gives 2 and 2, and stops at 1.35.
        var fit = PictureRoom / image.Node.Size;
        image.Node.Size *= MathF.Min(LargestZoom, MathF.Min(fit.X, fit.Y));
    }

    static Image Tag(Label text) => new Image("ui/button-coral").Sized(164, 54).With(text.At(0, 3));

    /// <summary>
    /// Every plate lands on the same spot, so two shown at once would overlap.
    /// </summary>
    static Image Plate(string colour, float width, params IEnumerable<IElement> content) =>
        new Image($"ui/button-{colour}").Sized(width, 72).At(0, -Foot - 34).With(Group("Content", content).At(0, 4));
}
