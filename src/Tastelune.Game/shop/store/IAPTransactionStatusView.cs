/*
 * Builds the store overlay's nodes and hands the changing ones to an IAPTransactionStatus, which
 * switches them between busy and failed. Only the panel starts hidden; the component sits on the
 * stretched node around it.
 */
namespace Tastelune.Game.Shop;

static class IAPTransactionStatusView
{
    public static IAPTransactionStatus Build()
    {
        IAPTransactionStatus? built = null;
        var (title, reason) = (Blank(Styles.Title), Blank(Styles.Body));
        var (busyMark, failureMark) = (new Image("ui/spinner") { Color = Palette.Teal }.Sized(210).Spinning(-240).Node,
            Icon("icons/warning", 180).Swaying().Node);
        var closeHint = Text("store_double_tap_close", Styles.Caption.Sized(32).In(Palette.DeepTeal)).Sized(520, 50);
        // The lambda reads built at the tap, by when it is assigned below; the component needs
        // this button in its initialiser, so the button has to come first.
        var closeButton = CloseButton(() => built!.Dismiss()).Named("CloseStoreStatus");
        var panel = Popup.Framed(Screen("Transaction"), title, 860, 440, onClose: null,
            busyMark.At(0, -10),
            failureMark.At(-260, -10),
            reason.Sized(520, 150).At(110, 20),
            closeHint.At(110, -100),
            closeButton.At(Edge.TopRight, -26, -30)).Ordered(Layers.System - 1).Hidden();
        built = new IAPTransactionStatus
        {
            transactionStatus = title,
            buyStatus = reason,
            panel = panel,
            busyMark = busyMark,
            failureMark = failureMark,
            failureOnly = [closeHint.Node, closeButton.Node, reason.Node],
        };
        return built.Stretched().With(panel);
    }
}
