/*
 * Checks the order in which a component's hooks run as its node is added, hidden, destroyed or
 * lost with its scene, and how nodes and the canvas are placed. Probe writes each hook's name to
 * the Calls list, which the tests read back after a step.
 */
namespace Tastelune.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Hooks_follow_every_change_and_start_runs_once()
    {
        var probe = new Probe(Calls);
        var parent = new Node().With(probe);
        // Joining a node that is in no scene runs no hook.
        Assert.Equal("", TakeCalls());

        Scenes.Active.Add(parent);
        Assert.Equal("awake enable", TakeCalls());
        Step();
        Assert.Equal("start update", TakeCalls());

        parent.SetActive(false);
        parent.SetActive(true);
        Step();
        // Showing the node again repeats enable but not start.
        Assert.Equal("disable dismissed enable update", TakeCalls());

        parent.Destroy();
        // Destroy only marks the node: the probe lives on until the next step, where it gets one
        // last update before it is taken down.
        Assert.True(probe.Exists());
        Step();
        Assert.Equal("update disable dismissed destroy", TakeCalls());
        Assert.False(probe.Exists());
        Assert.Null(Probe.Current);
    }

    [Fact]
    public void A_scene_that_goes_cannot_open_or_reward_anything_and_persistent_nodes_stay()
    {
        var hidden = Scenes.Persistent.Add(new Node().Hidden());
        var popup = new Node();
        var before = Scenes.Active;
        before.Add(new Probe(Calls)
        {
            WhenDisabled = () =>
            {
                // Runs while the old scene is being taken down, when both adding a node and
                // showing a hidden one must be refused, even in the persistent scene.
                Scenes.Persistent.Add(popup);
                hidden.SetActive(true);
            },
        });

        Scenes.Load("Empty");
        Step();

        // No "dismissed" between the two: that hook is for a node hidden or destroyed by itself,
        // not for one that goes with its scene.
        Assert.EndsWith("disable destroy", TakeCalls());
        Assert.NotSame(before, Scenes.Active);
        Assert.False(popup.IsInScene);
        Assert.True(hidden is { IsInScene: true, Active: false });
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_game_goes_on()
    {
        var probe = Scenes.Active.Add(new Probe(Calls) { WhenDisabled = () => throw new InvalidOperationException("boom") });
        probe.Node.Destroy();
        Step();

        Assert.EndsWith("destroy", TakeCalls());
        // Removes the expected fault as well as counting it, since Dispose fails the test on any
        // fault left in the log.
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Level == LogLevel.Fault && entry.Message.Contains("boom")));
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_under_a_turned_and_mirrored_parent()
    {
        var parent = Scenes.Active.Add(new Node().At(100, 50).Scaled(-2, 2).Rotated(-90));
        var child = Scenes.Active.Add(new Node().At(Edge.TopRight, -60, -40));

        child.SetParent(parent);

        Assert.Equal(270, parent.Rotation);
        // The top right corner of the 1920 by 1080 canvas is (960, 540), so the child starts at
        // (900, 500) and must still be there under its new parent.
        Assert.True(Vector2.Distance(new Vector2(900, 500), child.WorldPosition) < 0.01f);
    }

    /// <summary>
    /// The first two windows fit within the bounds: 1900 by 900 is scaled by 1.2 to 2280 by 1080.
    /// The last two would need 3000 across and 2560 down, and are held at 2280 and 1440.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(1900, 900, 2280, 1080)]
    [InlineData(3000, 1080, 2280, 1080)]
    [InlineData(960, 1280, 1920, 1440)]
    public void The_canvas_always_shows_the_reference_and_grows_only_so_far(int width, int height, int shownWidth, int shownHeight)
    {
        Runtime.Resize(new Vector2(width, height));
        Assert.Equal(new Vector2(shownWidth, shownHeight), Vector2.Round(Scenes.Active.Size));
    }

    sealed class Probe(List<string> calls) : Singleton<Probe>
    {
        public Action? WhenDisabled { get; init; }

        protected override void Awake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected internal override void Update() => calls.Add("update");

        protected override void OnDismissed() => calls.Add("dismissed");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnDisable()
        {
            calls.Add("disable");
            // Called after the name is noted, so "disable" is on the list even when the action
            // throws.
            WhenDisabled?.Invoke();
        }
    }
}
