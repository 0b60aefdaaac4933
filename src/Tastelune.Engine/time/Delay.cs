namespace Tastelune.Engine;

/// <summary>Delayed calls that belong to no node, and so survive scene changes.</summary>
public static class Delay
{
    public static Routine Game(float seconds, Action action) => Run(Routine.Once(Wait.Seconds(seconds), action));

    public static Routine Real(float seconds, Action action) => Run(Routine.Once(Wait.RealSeconds(seconds), action));

    public static Routine NextFrame(Action action) => Run(Routine.Once(Wait.Frame, action));

    public static Routine Run(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(new Routine(steps, "the game"));
}
