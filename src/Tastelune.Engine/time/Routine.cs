/*
 * Runs iterators that yield waits, one stretch of steps at a time. RoutineRunner starts a routine
 * at once and keeps it only if it is unfinished; each later pass asks whether its wait is over. If
 * so, the routine steps on until it meets a wait that is not nested, and records when that one
 * falls due.
 */
namespace Tastelune.Engine;

/// <summary>Timed behaviour written top to bottom; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    /// <summary>Absorbs the rounding of summed frame times, so that sixty frames of a sixtieth make a second.</summary>
    const double Tolerance = 1e-5;

    /// <summary>How long a real-time wait holds on for the calendar to agree before it decides the clock was set back.</summary>
    const double CalendarPatience = 0.25;

    readonly Stack<IEnumerator<Wait>> stack = [];
    readonly string owner;
    Wait wait;
    long waitFrame;
    double dueTime;
    DateTime dueDate;

    internal Routine(IEnumerator<Wait> steps, string owner)
    {
        stack.Push(steps);
        this.owner = owner;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static IEnumerator<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal void Begin() => Resume(force: true, inFixedStep: false);

    internal void Resume(bool force, bool inFixedStep)
    {
        try
        {
            if (!IsDone && (force || IsDue(inFixedStep)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, $"a routine of '{owner}'");
        }
    }

    bool IsDue(bool inFixedStep)
    {
        // A fixed-step pass wakes only fixed-step waits, and an ordinary pass only the others.
        if (inFixedStep || wait.Kind == WaitKind.FixedStep)
            return inFixedStep && wait.Kind == WaitKind.FixedStep;
        return Time.Frame > waitFrame && wait.Kind switch
        {
            WaitKind.GameTime => Time.Now >= dueTime - Tolerance,
            WaitKind.RealTime => Time.RealNow >= dueTime - Tolerance
                && (Clock.UtcNow >= dueDate || Time.RealNow >= dueTime + CalendarPatience),
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                // Or-ing keeps a Stop called from within the steps. A finished nested iterator
                // hands over to its parent in the same pass, without a frame between.
                IsDone |= stack.Count == 0;
            }
            else if (steps.Current.Kind == WaitKind.Nested)
            {
                stack.Push((IEnumerator<Wait>)steps.Current.Subject!);
            }
            else
            {
                BeginWait(steps.Current);
                return;
            }
        }
    }

    void BeginWait(Wait next)
    {
        (wait, waitFrame) = (next, Time.Frame);
        // RealSeconds(2) begun at real time 10 is due at 12, or by 12.25 at the latest if the
        // calendar lags.
        if (next.Kind == WaitKind.GameTime)
            dueTime = Time.Now + next.Length;
        else if (next.Kind == WaitKind.RealTime)
            (dueTime, dueDate) = (Time.RealNow + next.Length, Clock.UtcNow.AddSeconds(Math.Max(next.Length, 0)));
    }
}

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routine.Begin();
        if (!routine.IsDone)
            routines.Add(routine);
        return routine;
    }

    public void Resume(bool inFixedStep)
    {
        // The count is taken first, so a routine started during this pass waits for the next one.
        // Removal comes after the loop, since it would shift the indices.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(force: false, inFixedStep);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
