namespace Tastelune.Game.Shop;

static class IAPTransactionStatusView
{
    public static IAPTransactionStatus Build()
    {
        var status = new IAPTransactionStatus
        {
            transactionStatus = Blank(Styles.Title),
            buyStatus = Blank(Styles.Body),
            panel = Screen("Transaction").Ordered(Layers.System - 1).Hidden(),
            busyMark = new Image("ui/spinner") { Color = Palette.Teal }.Sized(210).Spinning(-240).Node,
            failureMark = Icon("icons/warning", 180).Swaying().Node,
        };
        return status.Stretched().With(status.panel.With(
            Dimmer(),
            new Image("ui/panel").Sized(860, 440).At(0, -20).With(
                Ribbon(status.transactionStatus, 640).At(Edge.Top, 0, 0),
                status.busyMark.At(0, -10),
                status.failureMark.At(-260, -10),
                status.buyStatus.Sized(520, 220).At(110, -10))));
    }
}
