namespace Tastelune.Game.Progression;

/// <summary>So many of something; <see cref="ItemIds"/> names the ids.</summary>
public sealed class VodavovReward(int itemId, int quantity)
{
    public int ItemID = itemId;
    public int Quantity = quantity;

    public VodavovReward() : this(0, 0) { }
}
