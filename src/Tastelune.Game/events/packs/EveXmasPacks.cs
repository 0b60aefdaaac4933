namespace Tastelune.Game.Events;

/// <summary>Christmas's sale: a cheap and a dear offer, each bought as often as the player likes, with no rest after.</summary>
public sealed class EveXmasPackDouble : EveHalloweenSalePack
{
    public override void OnClickBuy(int index)
    {
        if (index == 1)
        {
            EarnPack(_Pack1Item);
            Data.AddIapDaily(Pack1Price);
        }
        else if (index == 2)
        {
            EarnPack(_Pack2Item);
            Data.AddIapDaily(Pack2Price);
        }
        SavePurchase(index);
        DelayClosePanel();
    }
}

/// <summary>Christmas's globe pack: one offer, with no rest after.</summary>
public sealed class EveXmasPackSingle : EveHalloweenSalePack
{
    public override void OnClickBuy(int index)
    {
        EarnPack(_Pack1Item);
        Data.AddIapDaily(Pack1Price);
        SavePurchase(1);
        DelayClosePanel();
    }
}
