using System.Globalization;

namespace Tastelune.Game.Events;

/// <summary>
/// A reward of a pass tier: so many of something, or, when <see cref="_IsRandom"/>, one of a few alternatives drawn as it
/// is handed out. The alternatives are item ids and their amounts, each list separated by '|'.
/// </summary>
public sealed record HalloweenReward(int ItemID, int Quantity)
{
    public bool _IsRandom { get; init; }
    public string _RandomCode { get; init; } = "";
    public string _AmountCode { get; init; } = "";

    /// <summary>
    /// The reward to hand out now. Alternatives that are not whole numbers, or lists of different lengths, fall back on
    /// the stored reward, so that a slip in the tables never pays nothing.
    /// </summary>
    public (int Id, int Amount) GetReward() => _IsRandom ? Draw(_RandomCode, _AmountCode) ?? (ItemID, Quantity) : (ItemID, Quantity);

    /// <summary>One alternative picked evenly, or null when the two lists do not make pairs of whole numbers.</summary>
    public static (int Id, int Amount)? Draw(string ids, string amounts)
    {
        var (idList, amountList) = (ids.Split('|'), amounts.Split('|'));
        if (ids.Length == 0 || idList.Length != amountList.Length)
            return null;
        var index = Rng.Range(0, idList.Length);
        return int.TryParse(idList[index], CultureInfo.InvariantCulture, out var id) && int.TryParse(amountList[index], CultureInfo.InvariantCulture, out var amount)
            ? (id, amount) : null;
    }
}
