/*
 * Checks that a key box interrupted by a restart can be opened again, pays its reward once and
 * then opens only the levels already earned.
 */
namespace Tastelune.Game.Tests;

public sealed class KeyBoxTests : MapTest
{
    [Fact]
    public void A_box_whose_burst_is_cut_short_keeps_its_reward_and_then_reveals_what_the_level_list_has_opened()
    {
        OpenMap(1, 8, openLastBox: false, prepare: () => Data.SetLevelState(1, 8, 1));
        var rubies = Data.Ruby;
        Game.Tap("KeyBox");
        // Comes before the reward is claimed.
        Game.Restart();
        Game.OpenMenu();
        Game.ClearMenu();

        Game.Tap("KeyBox");
        ClaimReward();
        Game.Wait(1);
        Assert.Equal(rubies + 20, Data.Ruby);
        Assert.Equal((false, true), (Game.Zone.PointOf(1, 9)!.isLock, Game.Zone.PointOf(1, 10)!.isLock));
    }
}
