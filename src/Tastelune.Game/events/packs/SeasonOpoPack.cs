using System.Diagnostics.CodeAnalysis;

namespace Tastelune.Game.Events;

/// <summary>
/// A season's one-plus-one pack: two parts for sale and a third of free rubies that opens once both were bought. Its
/// parts come in one after another as it opens. It never rests; once all three are taken its corner button goes.
/// </summary>
public abstract class SeasonOpoPack : EveHalloweenSalePack
{
    /// <summary>Made of <paramref name="parts"/>, whose own required members are every part that it must have.</summary>
    [SetsRequiredMembers]
    protected SeasonOpoPack(SeasonOpoParts parts)
    {
        (_BackGround, _Pack1Item, _Pack2Item, Event, _Products) = (parts.BackGround, parts.Pack1Item, parts.Pack2Item, parts.Event, parts.Products);
        (_BtnBuyPack1, _BtnBuyPack2, _BtnBuyPack3, _BtnClose, _Btn3Lock) = (parts.BuyPack1, parts.BuyPack2, parts.BuyPack3, parts.Close, parts.Lock3);
        (_FxPack1, _FxPack2, _FxPack3, _ImgIconRuby, _RubyAmount) = (parts.Fx1, parts.Fx2, parts.Fx3, parts.RubyIcon, parts.RubyAmount);
    }

    public required Button _BtnBuyPack1 { get; init; }
    public required Button _BtnBuyPack2 { get; init; }

    /// <summary>Takes the free part.</summary>
    public required Button _BtnBuyPack3 { get; init; }

    public required Button _BtnClose { get; init; }

    /// <summary>Drawn over the free part until both others are bought.</summary>
    public required Node _Btn3Lock { get; init; }

    /// <summary>The bursts that herald each part as it comes in.</summary>
    public Node? _FxPack1 { get; init; }
    public Node? _FxPack2 { get; init; }
    public Node? _FxPack3 { get; init; }

    /// <summary>Where the free rubies start flying.</summary>
    public required IElement _ImgIconRuby { get; init; }

    public int _RubyAmount { get; init; } = 100;

    /// <summary>The season whose parts it keeps.</summary>
    protected abstract Season Season { get; }

    /// <summary>Whether a purchase closes it, or it stays up for the rest.</summary>
    protected abstract bool ClosesAfterPurchase { get; }

    public IReadOnlyList<Button> Buttons => [_BtnBuyPack1, _BtnBuyPack2, _BtnBuyPack3];

    protected IReadOnlyList<Node?> Effects => [_FxPack1, _FxPack2, _FxPack3];

    public void SetData() => OpoParts.Show(Taken, _BtnBuyPack1, _BtnBuyPack2, _BtnBuyPack3, _Btn3Lock);

    /// <summary>The store has sold part 1 or 2.</summary>
    public override void OnClickBuy(int index)
    {
        if (index == 1)
        {
            Season.TakePackPart(1);
            EarnPack(_Pack1Item);
            Data.AddIapDaily(Pack1Price);
        }
        else if (index == 2)
        {
            Season.TakePackPart(2);
            EarnPack(_Pack2Item);
            Data.AddIapDaily(Pack2Price);
        }
        SetData();
        SavePurchase(index);
        if (ClosesAfterPurchase)
            DelayClosePanel();
    }

    /// <summary>The free part's rubies, once both bought parts are taken, saved at once; nothing is left to sell until the season ends.</summary>
    public void TriggerBtnGetFreePack() => OpoParts.TakeFree(Taken, Season.TakePackPart, _RubyAmount, _ImgIconRuby, _BtnBuyPack3);

    protected override void Fill() => SetData();

    protected override IEnumerator<Wait> ShowSequence()
    {
        Run(Reveal());
        return base.ShowSequence();
    }

    /// <summary>Brings the three parts in, one after another.</summary>
    protected abstract IEnumerator<Wait> Reveal();

    bool Taken(int part) => Season.HasPackPart(part);
}

/// <summary>
/// What each season's one-plus-one pack is made of, so that the parts they share are given in one place and both packs
/// take them whole; the season's time left is each pack's own.
/// </summary>
public sealed record SeasonOpoParts
{
    public Node? BackGround { get; init; }
    public List<HalloweenSalePackItem> Pack1Item { get; init; } = [];
    public List<HalloweenSalePackItem> Pack2Item { get; init; } = [];
    public SeasonEventListener? Event { get; init; }
    public IReadOnlyList<ShopProduct> Products { get; init; } = [];
    public required Button BuyPack1 { get; init; }
    public required Button BuyPack2 { get; init; }
    public required Button BuyPack3 { get; init; }
    public required Button Close { get; init; }
    public required Node Lock3 { get; init; }
    public Node? Fx1 { get; init; }
    public Node? Fx2 { get; init; }
    public Node? Fx3 { get; init; }
    public required IElement RubyIcon { get; init; }
    public int RubyAmount { get; init; } = 100;
}

/// <summary>Halloween's creepy pack; its parts grow in along a sine, and a purchase closes it.</summary>
[method: SetsRequiredMembers]
public sealed class EveHalloweenBpPack2(SeasonOpoParts parts) : SeasonOpoPack(parts)
{
    /// <summary>The season's time left.</summary>
    public Label? _TxtEventTime { get; init; }

    protected override Label? TimeLabel => _TxtEventTime;

    protected override Season Season => Data.Halloween;

    protected override bool ClosesAfterPurchase => true;

    protected override IEnumerator<Wait> Reveal()
    {
        foreach (var button in Buttons)
            PackReveal.Row(button).SetActive(false);
        foreach (var effect in Effects)
            effect?.SetActive(false);
        _BtnClose.SetActive(false);
        _FxPack1?.SetActive(true);
        for (var part = 0; part < Buttons.Count; part++)
        {
            yield return Wait.RealSeconds(PackReveal.StepSeconds);
            Run(PackReveal.Grow(PackReveal.Row(Buttons[part])));
            if (part + 1 < Effects.Count)
                Effects[part + 1]?.SetActive(true);
        }
        _BtnClose.SetActive(true);
    }
}

/// <summary>Christmas's season pack; its parts pop in past their size and back, and it stays up after a purchase.</summary>
[method: SetsRequiredMembers]
public sealed class EveXmasPackOpo(SeasonOpoParts parts) : SeasonOpoPack(parts)
{
    protected override Season Season => Data.Christmas;

    protected override bool ClosesAfterPurchase => false;

    protected override IEnumerator<Wait> Reveal()
    {
        foreach (var (button, effect) in Buttons.Zip(Effects))
        {
            PackReveal.Row(button).SetActive(false);
            effect?.SetActive(false);
            button.Node.Scale = new(0, button.Node.Scale.Y);
        }
        yield return Wait.FixedStep;
        _BtnClose.SetActive(false);
        foreach (var (button, effect) in Buttons.Zip(Effects))
        {
            yield return Wait.RealSeconds(PackReveal.StepSeconds);
            effect?.SetActive(true);
            Run(PackReveal.Pop(PackReveal.Row(button), button.Node));
        }
        yield return Wait.RealSeconds(PackReveal.StepSeconds);
        _BtnClose.SetActive(true);
    }
}
