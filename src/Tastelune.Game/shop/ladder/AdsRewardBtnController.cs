namespace Tastelune.Game.Shop;

/// <summary>One cell of the ladder: what it pays, and whether it has been claimed.</summary>
public sealed class AdsRewardBtnController : Component
{
    public required Image picture { get; init; }
    public required Image tick { get; init; }
    public required Label quantityText { get; init; }

    /// <summary>The cell's card, open up to the next claim and closed beyond it.</summary>
    public required Image background { get; init; }

    /// <summary>Where the markers stand while this is the next cell to claim.</summary>
    public required Node Marks { get; init; }

    public int itemId { get; private set; }
    public int itemQuantity { get; private set; }
    public LadderReward Reward { get; private set; }

    public int goldQuantity => Reward.Gold;
    public int rubyQuantity => Reward.Rubies;
    public int unlimitedEnergyMinutes => Reward.EnergyMinutes;

    public void Init(int itemId, int quantity, bool claimed, bool open)
    {
        (this.itemId, itemQuantity, Reward) = (itemId, quantity, LadderReward.Of(itemId, quantity));
        picture.Picture = Reward.PictureName;
        picture.Grey = claimed;
        tick.SetActive(claimed);
        quantityText.SetActive(!claimed);
        var reward = Reward;
        if (reward.EnergyMinutes > 0)
            quantityText.Compose(() => Loc.Format("shop_minutes", reward.EnergyMinutes));
        else
            quantityText.Text = $"x{reward.Shown}";
        background.Picture = open ? AdsRewardView.OpenCard : AdsRewardView.ClosedCard;
    }
}
