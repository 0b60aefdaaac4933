namespace Tastelune.Engine;

/// <summary>What a routine yields. A timed wait always lasts until the next frame at least.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double seconds = 0, object? subject = null) => (Kind, Length, Subject) = (kind, seconds, subject);

    public static Wait Frame => new(WaitKind.Frame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal double Length { get; }
    internal object? Subject { get; }

    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Tween tween) => Until(() => tween.IsDone);
}

enum WaitKind
{
    Frame,
    FixedStep,
    GameTime,
    RealTime,
    Condition,
    Nested,
}
