namespace Tastelune.Game.Tutorials;

/// <summary>Tells second taps from first ones, in real time, since the game may be frozen.</summary>
sealed class DoubleTap
{
    const float WithinSeconds = 0.5f;

    double timeStamp = double.NegativeInfinity;

    /// <summary>Counts a tap, and answers whether it completes a double tap.</summary>
    public bool Completes()
    {
        if (Time.RealNow - timeStamp <= WithinSeconds)
            return true;
        timeStamp = Time.RealNow;
        return false;
    }
}
