namespace Tastelune.Game.Events;

/// <summary>
/// A season's one-plus-one pack: two parts for sale and a third of free rubies that opens once both were bought. Its
/// parts come in one after another as it opens. It never rests; once all three are taken its corner button goes.
/// </summary>
public abstract class SeasonOpoPack : EveHalloweenSalePack
{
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

/// <summary>Halloween's creepy pack; its parts grow in along a sine, and a purchase closes it.</summary>
public sealed class EveHalloweenBpPack2 : SeasonOpoPack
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
public sealed class EveXmasPackOpo : SeasonOpoPack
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
