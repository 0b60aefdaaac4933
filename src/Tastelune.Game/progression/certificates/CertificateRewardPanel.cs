namespace Tastelune.Game.Progression;

/// <summary>Lists the rewards of one tier of a certificate, and grants them as it closes. Nothing offers them so far.</summary>
public sealed class CertificateRewardPanel : UIView
{
    public required Node rewardLayer { get; init; }
    public required Func<RewardItemController> rewardItem { get; init; }

    Items[] itemList = [];

    static DataController Data => DataController.Instance;

    public void Init(int tier, Action? onCloseCallback)
    {
        WhenClosed(onCloseCallback);
        itemList = tier switch
        {
            0 => [Booster()],
            1 => [new(ItemIds.Ruby, 10), Booster()],
            2 => [new(ItemIds.Ruby, 40), Booster(), Booster()],
            _ => [],
        };
        rewardLayer.DestroyChildren();
        foreach (var (id, quantity) in itemList)
            rewardLayer.Add(rewardItem()).Init(id, quantity);
        Open(push: false);

        static Items Booster() => new(Data.GetRandomItemId(), 1);
    }

    public override void OnHide()
    {
        if (!Close(keep: true))
            return;
        foreach (var (id, quantity) in itemList)
        {
            if (id == ItemIds.Ruby)
                Data.Ruby += quantity;
            else
                Data.AddItem(id, quantity);
        }
        itemList = [];
        Data.SaveData(false);
    }
}
