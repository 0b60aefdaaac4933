namespace Tastelune.Game.Events;

/// <summary>Christmas's corner: its pass, the globe pack, the season's one-plus-one pack and the sale.</summary>
public sealed class EveXmasManager() : SeasonManager(DataController.Instance.Christmas)
{
    public override SeasonLook Look => SeasonLook.Christmas;

    public EveHalloweenBpPopup? XmasBpPopup => BpPopup;

    protected override bool GuardsCorner => false;

    // Its pacing draws 0 and 1 alone, so its double pack never pops by itself.
    protected override (PackSlot Pack, int Next) Paced(int index) => index switch
    {
        1 => (PackSlot.Pack2, 2),
        2 => (PackSlot.Offer, 0),
        _ => (PackSlot.Pack1, 1),
    };

    public bool ShowNotiXmasEvent(Action? closeCallBack) => ShowNotiEvent(closeCallBack);

    public void ShowNotiXmasDoubleToken() => ShowNotiDoubleToken();

    public void ShowXmasSinglePack(Action? closeCallBack) => Open(PackSlot.Pack1, closeCallBack);

    public void ShowXmasOPOPack(Action? closeCallBack) => Open(PackSlot.Pack2, closeCallBack);

    public void ShowXmasOffer(Action? closeCallBack) => Open(PackSlot.Offer, closeCallBack);

    public void TriggerBtnShowPack1() => ShowXmasSinglePack(null);

    public void TriggerBtnShowPack2() => ShowXmasOPOPack(null);

    public void TriggerBtnShowOffer() => ShowXmasOffer(null);
}
