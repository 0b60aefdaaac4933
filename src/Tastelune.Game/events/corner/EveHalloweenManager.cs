/*
 * Fits the shared season manager to Halloween by choosing its look, its corner rule and the order
 * its packs pop in. The remaining methods are named entries that forward to the shared opening
 * code.
 */
namespace Tastelune.Game.Events;

/// <summary>Halloween's corner: its pass, the moon pack, the creepy pack and the offer.</summary>
public sealed class EveHalloweenManager() : SeasonManager(DataController.Instance.Halloween)
{
    public override SeasonLook Look => SeasonLook.Halloween;

    public EveHalloweenBpPopup? HalloweenBpPopup => BpPopup;

    protected override bool GuardsCorner => true;

    /// <summary>
    /// Index 0 gives the creepy pack and leaves 1, 1 gives the moon pack and leaves 2, and 2 gives
    /// the offer and leaves 0. Any other index counts as 0.
    /// </summary>
    protected override (PackSlot Pack, int Next) Paced(int index) => index switch
    {
        1 => (PackSlot.Pack1, 2),
        2 => (PackSlot.Offer, 0),
        _ => (PackSlot.Pack2, 1),
    };

    public bool ShowNotiHalloweenEvent(Action? closeCallBack) => ShowNotiEvent(closeCallBack);

    public void ShowNotiHalloweenDoubleToken() => ShowNotiDoubleToken();

    public void ShowGlowingMoonPack(Action? closeCallBack) => Open(PackSlot.Pack1, closeCallBack);

    public void ShowCreepyPack(Action? closeCallBack) => Open(PackSlot.Pack2, closeCallBack);

    public void ShowOfferPack(Action? closeCallBack) => Open(PackSlot.Offer, closeCallBack);

    public void TriggerBtnShowGlowingMoonPack() => ShowGlowingMoonPack(null);

    public void TriggerBtnShowCreepyPack() => ShowCreepyPack(null);

    public void TriggerBtnShowOfferPack() => ShowOfferPack(null);
}
