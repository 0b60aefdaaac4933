/*
 * Checks the order and the frame in which routines, delays, tweens, animators and off-thread
 * answers act. Each test starts some work, moves time on with Step, at 60 frames to the second,
 * and compares the words its callbacks left in Calls. TakeCalls also empties that list, so each
 * comparison covers what happened since the one before. The last two tests use real threads and
 * real time as well, with gates that decide when a task may end.
 */
namespace Tastelune.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so tweens and routines left on one host never
    /// reach another test.
    /// </summary>
    readonly Blocker host;

    public TimingTests() => host = Scenes.Active.Add(new Blocker());

    [Fact]
    public void Routines_start_at_once_nest_and_die_with_their_node()
    {
        host.Run(Outer());
        Assert.Equal("outer inner", TakeCalls());
        // The one-second wait is 60 frames: nothing after 59, then the inner routine ends and the
        // outer goes on within the same frame.
        Step(59);
        Assert.Equal("", TakeCalls());
        Step();
        Assert.Equal("waited back", TakeCalls());

        // Outer now waits on a negative time, which would let it go on within these five frames.
        // Switching the node off ends the routine, and switching it on again does not revive it.
        host.SetActive(false);
        host.SetActive(true);
        Step(5);
        Assert.Equal("", TakeCalls());

        IEnumerator<Wait> Outer()
        {
            Calls.Add("outer");
            yield return Wait.For(Inner());
            Calls.Add("back");
            yield return Wait.Seconds(-1);
            Calls.Add("too late");
        }

        IEnumerator<Wait> Inner()
        {
            Calls.Add("inner");
            yield return Wait.Seconds(1);
            Calls.Add("waited");
        }
    }

    [Fact]
    public void Frozen_time_stops_game_waits_and_fixed_steps_but_not_real_delays_even_across_scenes()
    {
        Time.Scale = 0;
        Delay.Game(0.1f, () => Calls.Add("game"));
        Delay.Run(FixedStep());
        Delay.Real(0.1f, () => Calls.Add("real"));
        Scenes.Load("Empty");
        Step(30);
        Assert.Equal("real", TakeCalls());

        Time.Scale = 1;
        // Eight frames are 0.133 s, enough for the 0.1 s game wait, whose clock stood still during
        // the 30 frozen frames.
        Step(8);
        Assert.Equal("fixed game", TakeCalls());

        IEnumerator<Wait> FixedStep()
        {
            yield return Wait.FixedStep;
            Calls.Add("fixed");
        }
    }

    [Fact]
    public void A_real_second_begun_late_in_a_frame_does_not_end_early_by_the_calendar()
    {
        // The delay begins 10 ms into a frame. Counted from the frame's start it would end after
        // 60 frames, only 0.99 s after start; the 61st gives about 1.007 s, inside the range. If
        // it never ended, end would stay at MinValue and fail too.
        Calendar.Advance(TimeSpan.FromMilliseconds(10));
        var (start, end) = (Clock.UtcNow, DateTime.MinValue);
        Delay.Real(1, () => end = Clock.UtcNow);
        Calendar.AdjustTime(Calendar.GetUtcNow().AddMilliseconds(-10));
        Step(62);
        Assert.InRange((end - start).TotalSeconds, 1, 1.02);
    }

    [Fact]
    public void Overlapping_tweens_all_finish_unless_stopped_by_key()
    {
        host.MoveTo(new Vector2(100, 0), 0.5f).Eased(Ease.OutBack).Then(() => Calls.Add("first"));
        host.MoveTo(new Vector2(200, 0), 1).Then(() => Calls.Add("second"));
        // Two round trips of 0.25 s each way take 1 s, so this ends in the same frame as the
        // second move but after it, with the scale back at one.
        host.ScaleTo(2, 0.25f).PingPong(times: 2).Then(() => Calls.Add("pulsed"));
        host.FadeTo(0, 1).Keyed("fade").Then(() => Calls.Add("faded"));
        Step(30);
        // Halfway through its second the fade stops at alpha 0.5, and its Then is not called.
        Tween.Stop("fade");
        Step(30);

        Assert.Equal("first second pulsed", TakeCalls());
        Assert.Equal((200, Vector2.One), (host.Node.X, host.Node.Scale));
        Assert.Equal(0.5f, host.Node.Alpha, 0.01f);
    }

    [Fact]
    public void An_animator_fires_events_once_a_pass_and_moves_on_to_its_next_state()
    {
        var pose = 0f;
        var animator = host.Node.Attach(new Animator()
            .State("Open", 0.5f, t => pose = t, then: "Idle").Event("Open", 1, () => Calls.Add("opened"))
            .State("Idle", 1, _ => { }, loop: true).Event("Idle", 0.5f, () => Calls.Add("tick"))
            .Trigger("Go", "Open"));
        // Sampling sets the pose without starting the state, so 60 frames later it has not moved
        // and no event has fired.
        animator.Sample("Open", 0.25f);
        Step(60);
        Assert.Equal(0.25f, pose);

        animator.SetTrigger("Go");
        // Open ends after 30 frames and fires its event at 1, the end of the pass. Idle then ticks
        // at frames 60 and 120; the next tick would come at 180, past these 160.
        Step(160);
        Assert.Equal("opened tick tick", TakeCalls());
    }

    [Fact]
    public void Work_off_the_main_thread_answers_at_the_start_of_a_frame_and_a_host_can_wait_for_it()
    {
        using var gate = new ManualResetEventSlim();
        // The ten-second limit lets the task end with 0 if the test fails before opening the gate,
        // instead of holding a thread for good.
        MainThread.When(Task.Run(() => gate.Wait(TimeSpan.FromSeconds(10)) ? 7 : 0), answer => Calls.Add($"slow {answer}"));
        Delay.NextFrame(() => Calls.Add("routine"));
        var poster = new Thread(() => MainThread.Post(() => Calls.Add("posted")));
        poster.Start();
        // Joining makes sure the post is queued before the frame begins. It runs ahead of the
        // routine and is not counted in InFlight, which is 1 for the held task.
        poster.Join();
        Assert.Equal(1, MainThread.InFlight);

        Runtime.Step(Frame);
        Assert.Equal("posted routine", TakeCalls());
        gate.Set();
        Step();
        Assert.Equal(("slow 7", 0), (TakeCalls(), MainThread.InFlight));

        // A failed task gives no answer; its exception becomes a single fault in the log.
        MainThread.When(Task.FromException<int>(new IOException("disk gone")), _ => Calls.Add("answered"));
        Step();
        Assert.Equal("", TakeCalls());
        Assert.Contains("disk gone", Assert.Single(Logged, entry => entry.Level == LogLevel.Fault).Message);
        Logged.Clear();
    }

    [Fact]
    public void A_request_holds_a_host_only_for_a_while_then_work_that_never_ends_or_an_overdue_request_is_a_fault()
    {
        using ManualResetEventSlim requests = new(), work = new();
        static Task<int> Waiting(ManualResetEventSlim gate) => Task.Run(() => gate.Wait(TimeSpan.FromSeconds(10)) ? 1 : 0);
        var (bound, hold) = (TimeSpan.FromSeconds(0.6), TimeSpan.FromSeconds(0.2));

        // A timeout makes this a request, which holds the host for about the 0.2 s of hold and
        // then lets it go with true, though it is still in flight.
        MainThread.When(Waiting(requests), _ => Calls.Add("request"), timeout: TimeSpan.FromSeconds(5));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.True(MainThread.WaitForReplies(bound, hold));
        Assert.InRange(watch.Elapsed.TotalSeconds, 0.15, 0.55);
        Assert.Equal((1, 1), (MainThread.InFlight, MainThread.RequestsInFlight));

        // Work without a timeout is waited for up to the full bound, and false says that it had
        // not ended by then.
        MainThread.When(Waiting(work), _ => Calls.Add("work"));
        Assert.False(MainThread.WaitForReplies(bound, hold));
        work.Set();
        Assert.True(MainThread.WaitForReplies(bound, hold));
        Runtime.Step(Frame);

        MainThread.When(Waiting(requests), _ => Calls.Add("overdue"), timeout: TimeSpan.FromSeconds(0.1));
        // After 0.8 s the request is 0.7 s past its timeout, longer than the 0.6 s bound, so it is
        // reported as a fault rather than let go.
        Thread.Sleep(800);
        Assert.False(MainThread.WaitForReplies(bound, hold));
        requests.Set();
        Step();
        // The two requests end on different threads in either order, hence the sorting. An overdue
        // request still gets its answer.
        Assert.Equal((0, "overdue request work"), (MainThread.InFlight, string.Join(" ", Calls.Order(StringComparer.Ordinal))));
        Calls.Clear();
    }
}
