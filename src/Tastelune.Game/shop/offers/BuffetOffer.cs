namespace Tastelune.Game.Shop;

/// <summary>The buffet: a week of steps to claim, whose kind alternates from one week to the next.</summary>
public sealed class BuffetOffer(DataController data) : RollingOffer(data, Days)
{
    const int Days = 7;
    const int Kinds = 2;

    protected override ref string SavedStart => ref Record._BuffetStartDate;
    protected override ref string SavedEnd => ref Record._BuffetEndDate;

    /// <summary>Whether <paramref name="step"/> is the one to take next: the first that is not taken yet.</summary>
    public bool IsNext(int step) => step >= 0 && step == Record._BuffetObtainedItem.AsSpan().IndexOfAnyExcept('1');

    public void Claim(int step)
    {
        if (ClaimString.Claim(ref Record._BuffetObtainedItem, step))
            Data.SaveData(false);
    }

    protected override void StartWindow()
    {
        Record._BuffetObtainedItem = ClaimString.Unclaimed(GameData.BuffetSteps);
        Record._BuffetType = (Record._BuffetType + 1) % Kinds;
    }
}
