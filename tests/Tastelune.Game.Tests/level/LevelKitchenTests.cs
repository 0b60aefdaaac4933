/*
 * Checks what the level does to the kitchen's machines and its guiding hand, by playing with real
 * taps. One test follows the hand through a whole order, the other lets toast burn and takes the
 * second chance.
 */
namespace Tastelune.Game.Tests;

/// <summary>Where the level reaches into the stations.</summary>
public sealed class LevelKitchenTests : LevelTest
{
    static InstructionController Hand => Level.instructionController;

    [Fact]
    public void Tapping_wherever_the_hand_points_gets_a_topped_toast_served()
    {
        Game.LeaveStartUp();
        DataController.Instance.SetLevelState(1, 2, 1);
        Start(new LevelSketch { Id = 3, Wave = "2", Limit = (Limits.Customers, 5) });
        for (var tap = 0; tap < 4; tap++)
        {
            // WaitUntil answers the seconds it took, so this also checks how long the hand holds
            // back before each of the four taps.
            Assert.InRange(Game.WaitUntil(() => Hand.handState == HandState.TurnOn), 7.9, 11);
            Game.Tap(Hand.Node.WorldPosition);
        }
        Assert.Equal([20200], Level.servedFoods);
    }

    [Fact]
    public void A_second_chance_brings_burned_toast_back()
    {
        Start(new LevelSketch { Condition = Conditions.NoBurning });
        Game.WaitForPlay();
        // Nothing is tapped after this, so the toast burns and breaks the level's condition.
        Game.Tap(Level.stations.Find<IngredientHolder>()!);
        Game.WaitUntil(() => Level.waiting);
        var toaster = Level.stations.FindAll<Machine>().Single(machine => machine.state == MachineStates.Burned);

        Level.OnClickSecondChance();
        Game.Wait(1);
        Assert.True(Level.isPlaying && toaster.state == MachineStates.Completed);
    }
}
