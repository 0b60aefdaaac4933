namespace Tastelune.Game.Progression;

public static class CertificatePopupViews
{
    /// <summary>A book for the profile's shelf.</summary>
    public static CertificateItemController Item(int resId)
    {
        var book = new Image(CertificateLook.Book) { Color = CertificateLook.BindingOf(resId) }.Sized(186, 248);
        var item = new CertificateItemController(resId)
        {
            button = PictureButton(book, null).Named($"Certificate {resId}"),
            resIcon = Emboss(book, resId),
            lockIcon = Icon("icons/lock", 70).At(4, 25).Node,
            notificationIcon = Badge().At(76, 100).Breathing().Hidden().Node,
        };
        item.button.InteractableChanged += isOpen => book.Color = isOpen ? CertificateLook.BindingOf(resId) : Color.White;
        item.button.Clicked += item.OnClickCertificate;
        return item.Sized(210, 320).With(
            item.button.At(0, 32).With(item.lockIcon, item.notificationIcon),
            Text(CertificateLook.NameKeyOf(resId), Styles.Caption.Sized(24).In(Palette.Cocoa) with { SmallestSize = 20 }).Sized(206, 60).At(0, -122));
    }

    public static CertificateCoverController Cover()
    {
        var cover = new CertificateCoverController
        {
            coverImg = new Image(CertificateLook.Book).Sized(420, 560),
            Layer0 = new Node("Layer0"),
        };
        cover.Layer0.With(
            Motion.Rays(1050),
            Motion.Confetti(),
            Motion.Sparkles(900, 640),
            Ribbon(Text("certi_earned", Styles.Title), 900).At(0, 400),
            TextButton("certi_keep", Tone.Green, cover.OnHide, 460).At(0, -400));
        return Popup.Bare(cover, cover.Layer0, cover.coverImg.Swaying(2)).Ordered(Layers.Flight);
    }

    public static CertificateRewardPanel Reward()
    {
        var panel = new CertificateRewardPanel { rewardLayer = Row(28).Node, rewardItem = () => RewardPanelView.Item(220) };
        return Popup.Framed(panel, Text("reward_title", Styles.Title), 980, 600, onClose: null,
            panel.rewardLayer.At(0, 45),
            Motion.Sparkles(760, 260).At(0, 45),
            TextButton("common_claim", Tone.Green, panel.OnHide).At(0, -170)).Hidden();
    }

    /// <summary>Puts the restaurant's number and emblem on a book, and answers the emblem's disc.</summary>
    internal static Image Emboss(Image book, int resId)
    {
        var scale = book.Node.Size.X / 300;
        book.With(new Label($"{resId}", Styles.Heading.Sized(44 * scale)).At(6 * scale, -88 * scale));
        return book.Node.Add(CertificateLook.Medallion(resId, 150 * scale).At(6 * scale, 40 * scale));
    }
}
