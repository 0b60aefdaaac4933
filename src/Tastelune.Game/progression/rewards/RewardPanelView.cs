/*
 * Builds the reward popup and the tiles that fill it. Build makes the panel hidden, with two empty
 * layers; for each offer the controller's Show adds one Item per reward to them, with the side
 * that SideOfItems gives for their number, and opens the panel.
 */
namespace Tastelune.Game.Progression;

public static class RewardPanelView
{
    /// <summary>
    /// Also part of the sum in SideOfItems: 13 rewards make a longest line of 7, and 1800 / 7 - 28
    /// is about 229, under the limit of 250.
    /// </summary>
    const float Gap = 28;

    public static RewardPanelController Build()
    {
        var panel = new RewardPanelController
        {
            topRewardLayer = Row(Gap).Node,
            bottomRewardLayer = Row(Gap).Node,
            claimBtn = TextButton("common_claim", Tone.Green, null, 420).Named("ClaimReward"),
            claim1Btn = TextButton("common_claim", Tone.Teal, null).Named("ClaimReward"),
            videoRewardBtn = VideoButton(Tone.Green, 440,
                    Row(14, Icon("icons/video", 80), Text("reward_double", Styles.Action with { SmallestSize = 24 }).Sized(280, 64)))
                .Named("DoubleReward"),
        };
        // Both claim buttons do the same; Show turns on the first alone, or the second beside the
        // video button.
        panel.claimBtn.Clicked += panel.OnClickClaim;
        panel.claim1Btn.Clicked += panel.OnClickClaim;
        panel.videoRewardBtn.Clicked += panel.OnClickWatchAds;

        return Popup.Bare(panel,
            Motion.Rays(1250).Faded(0.8f),
            Motion.Confetti().At(0, -120),
            Motion.Sparkles(1200, 620),
            Ribbon(Text("reward_title", Styles.Title), 900).At(0, 370),
            Column(Gap, panel.topRewardLayer, panel.bottomRewardLayer).At(0, 10),
            Row(40, panel.claimBtn, panel.claim1Btn, panel.videoRewardBtn).At(0, -370)).Named("RewardPanel").Hidden();
    }

    /// <summary>A reward on a golden tile, to be filled in with <see cref="RewardItemController.Init"/>.</summary>
    public static RewardItemController Item(float side)
    {
        // Sizes and places follow the side, so a tile keeps its proportions; only the text stops
        // shrinking, at 28, which it reaches at a side of 140.
        var item = new RewardItemController
        {
            itemImage = Icon(null, 0.62f * side),
            itemQuantityTxt = Blank(Styles.OnColor.Sized(MathF.Max(0.2f * side, 28))),
        };
        return item.Sized(side).With(
            new Image("ui/tile-gold").Stretched(),
            new Image("fx/glow").Stretched(),
            item.itemImage.At(0, 0.1f * side).Bobbing(side / 60),
            item.itemQuantityTxt.Sized(0.9f * side, 0.28f * side).At(0, -0.3f * side));
    }

    /// <summary>As large as so many fit.</summary>
    public static float SideOfItems(int count) => count <= 3 ? 330 : MathF.Min(250, 1800f / ((count + 1) / 2) - Gap);
}
