namespace Tastelune.Engine;

/// <summary>The game's one source of chance, so that a seed replays a run.</summary>
public static class Rng
{
    static Random Source => Runtime.Current.Random;

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static void Shuffle<T>(Span<T> items) => Source.Shuffle(items);
}
