namespace Tastelune.Game.Shop;

/// <summary>Where the local store asks whether to buy.</summary>
public sealed class PurchaseSheet(PurchaseRequest request) : UIView
{
    public static void Show(PurchaseRequest request) => Scenes.Persistent.Add(PurchaseSheetView.Build(request)).Open(push: false);

    public void Answer(bool buys)
    {
        if (Close())
            request.Answer(buys);
    }
}
