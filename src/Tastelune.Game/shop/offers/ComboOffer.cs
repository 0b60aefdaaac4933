/*
 * Keeps one flag of the record for each part, set to 1 once that part is taken.
 */
namespace Tastelune.Game.Shop;

/// <summary>A pack of three parts, each taken once.</summary>
public sealed class ComboOffer(DataController data) : PlayerFeature(data)
{
    public bool Has(int part) => part is >= 0 and <= 2 && Part(part) == 1;

    public void Take(int part)
    {
        if (part is >= 0 and <= 2)
            Part(part) = 1;
    }

    /// <summary>
    /// Any part other than 0 or 1 lands on the third flag, so callers check the range first.
    /// </summary>
    ref int Part(int part) =>
        ref part == 0 ? ref Record._ObtainComboPack1 : ref part == 1 ? ref Record._ObtainComboPack2 : ref Record._ObtainCombePack3;
}
