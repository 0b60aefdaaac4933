namespace Tastelune.Game.Shop;

/// <summary>
/// One pack a day, bought with a second one free, going round five packs. Apart from the day's two halves it keeps the
/// free bonuses of packs 1 to 3, which only a call clears.
/// </summary>
public sealed class OnePlusOneOffer(DataController data) : RollingOffer(data, days: 1)
{
    const int Packs = 5;

    protected override ref string SavedStart => ref Record._OPOStartDate;
    protected override ref string SavedEnd => ref Record._OPOEndDate;

    /// <summary>Half 0 is the one bought, half 1 the free one.</summary>
    public bool HasHalf(int half) => half is 0 or 1 && Half(half) == 1;

    public bool HasBoth => HasHalf(0) && HasHalf(1);

    public void TakeHalf(int half)
    {
        if (half is 0 or 1)
            Half(half) = 1;
    }

    public bool HasBonus(int pack) => pack is >= 1 and <= 3 && Bonus(pack) == 1;

    public void TakeBonus(int pack)
    {
        if (pack is >= 1 and <= 3)
            Bonus(pack) = 1;
    }

    public void ClearBonuses()
    {
        Record.ResetOpoPack();
        Data.SaveData(false);
    }

    protected override void StartWindow()
    {
        Record._ObtainOPOPack1 = Record._ObtainOPOPack2 = 0;
        Record._OPOPackIndex = (Record._OPOPackIndex + 1) % Packs;
    }

    ref int Half(int half) => ref half == 0 ? ref Record._ObtainOPOPack1 : ref Record._ObtainOPOPack2;

    ref int Bonus(int pack) =>
        ref pack == 1 ? ref Record._BonusOpoPack1 : ref pack == 2 ? ref Record._BonusOpoPack2 : ref Record._BonusOpoPack3;
}
