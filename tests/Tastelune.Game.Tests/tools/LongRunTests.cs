/*
 * Checks the guards that the long-running tools lean on. One test damages a running game in a
 * chosen way, sends Wayfinder to the map under ErrorTally's guard and compares the tally's count
 * and text. The other checks that a data folder under a FolderClaim is refused to a second game.
 */
namespace Tastelune.Game.Tests;

/// <summary>The journey's and the monkey's "0 errors" is worth something only if they notice a broken game.</summary>
public sealed class LongRunTests
{
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("throw", "Broken on purpose")]
    [InlineData("debt", "The player has -1 rubies")]
    [InlineData("cover", "No way to the map")]
    [InlineData("freeze", "No way to the map")]
    public void What_is_broken_is_counted_once(string damage, string? expected)
    {
        // A fault has to reach the tally rather than end the test, so the driver is told not to
        // throw.
        using var game = new GameDriver(new DriverOptions { ThrowsOnFault = false });
        using var output = new StringWriter();
        var way = new Wayfinder(game);
        var errors = new ErrorTally(game, way, output, () => "");
        game.OpenMenuAt(1, 6);
        game.ClearMenu();

        // The case "nothing" matches no branch and serves as the control: the same walk through an
        // undamaged game must count no error.
        switch (damage)
        {
            case "throw": Delay.Real(0, () => throw new InvalidOperationException("Broken on purpose")); break;
            case "debt": DataController.Instance.Ruby = -1; break;
            case "cover": Scenes.Active.Add(new Blocker().Stretched().Ordered(Layers.Toast)); break;
            case "freeze": Time.Scale = 0; break;
        }
        // Gives the damage time to show, such as the delayed throw, before the walk starts.
        game.Wait(0.1);
        errors.Guard(way.ReachMap);

        Assert.Equal(expected is null ? 0 : 1, errors.Count);
        Assert.Contains(expected ?? "", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_tool_leaves_alone_a_folder_that_a_game_has_open()
    {
        var folder = Directory.CreateTempSubdirectory("tastelune-claimed-").FullName;
        try
        {
            using (var claim = FolderClaim.TryTake(folder))
            {
                Assert.NotNull(claim);
                Assert.Throws<InvalidOperationException>(() => new GameDriver(new DriverOptions { DataFolder = folder }));
            }
            // The same folder opens once the claim is disposed, so the refusal above came from the
            // claim and the failed try left nothing held.
            new GameDriver(new DriverOptions { DataFolder = folder }).Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
