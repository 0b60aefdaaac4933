using Tastelune.Game.Sdk.Utilities;

namespace Tastelune.Game.Sdk.Models;

/// <summary>The login's answer. A field that the reply leaves out keeps its default.</summary>
public sealed class LoginResponse
{
    public string accessToken = "";

    /// <summary>The server's time now, in ticks of 100 ns.</summary>
    public long utcTime;

    public string userId = "";
    public int logBatchSize = Constants.LogBatchSize;
    public int delayTimeSendScore = Constants.DelayTimeSendScore;
}
