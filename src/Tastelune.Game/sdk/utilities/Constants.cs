namespace Tastelune.Game.Sdk.Utilities;

/// <summary>The SDK's tunable numbers. Each login reply may raise or lower them for the rest of the run.</summary>
public static class Constants
{
    const int FirstLogBatchSize = 10;
    const int FirstDelayTimeSendScore = 20;

    /// <summary>Events in one analytics batch.</summary>
    public static int LogBatchSize { get; set; } = FirstLogBatchSize;

    /// <summary>Seconds of the score timer.</summary>
    public static int DelayTimeSendScore { get; set; } = FirstDelayTimeSendScore;

    /// <summary>Back to the values a new process starts with, for a new run in the same process.</summary>
    internal static void Reset() => (LogBatchSize, DelayTimeSendScore) = (FirstLogBatchSize, FirstDelayTimeSendScore);
}
