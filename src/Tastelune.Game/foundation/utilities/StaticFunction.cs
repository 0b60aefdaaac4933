namespace Tastelune.Game.Foundation;

public static class StaticFunction
{
    /// <summary>Seconds that a daily flash sale stays open.</summary>
    public const int _FlashSaleDailyCountDown = 18000;

    /// <summary>Seconds between the reveal effects of the seasonal popups.</summary>
    public const float _HalloweenPopupTimeShowFx = 0.35f;

    public static NumbericParabolEquation BuffEquation(Vector2 Mid, Vector2 Max) => new(Mid, Max);

    /// <summary>Swaps each character in turn with another one.</summary>
    public static string MixString(string origin)
    {
        var mixed = origin.ToCharArray();
        for (var i = 0; i < mixed.Length; i++)
        {
            var drawn = Rng.Range(0, mixed.Length);
            var other = drawn == i ? (i + 1) % mixed.Length : drawn;
            (mixed[i], mixed[other]) = (mixed[other], mixed[i]);
        }
        return new string(mixed);
    }

    /// <summary>An HTML colour, by digits or by name; grey when it is neither.</summary>
    public static Color HexToColor(string hex)
    {
        if (Color.TryParse(hex, out var color))
            return color;
        var named = System.Drawing.Color.FromName(hex);
        return named.IsKnownColor ? new Color(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f) : new Color(0.5f, 0.5f, 0.5f);
    }
}

/// <summary>A parabola through the origin and two more points, for chances and amounts that rise with a count.</summary>
public sealed class NumbericParabolEquation()
{
    readonly float _A;
    readonly float _B;

    public NumbericParabolEquation(Vector2 Mid, Vector2 Max) : this()
    {
        var (mid, max) = (MathF.Max(Mid.X, 1), MathF.Max(Max.X, 1));
        _A = (Max.Y * mid - Mid.Y * max) / (mid * max * (max - mid));
        _B = (Mid.Y - _A * mid * mid) / mid;
    }

    public float GetValue(int x) => _A * x * x + _B * x;

    /// <summary>True with the chance that the curve has at this count.</summary>
    public bool CheckEquality(int count) => Rng.Range(0f, 100) <= GetValue(count) * 100;
}
