namespace Tastelune.Game.Foundation;

public sealed class ExtraJob
{
    public int chapter;
    public int id;
    public int reward;
}

/// <summary>The ordinary levels that are marked as extra jobs.</summary>
public sealed class ExtraJobData
{
    public ExtraJob[] ExtraJobs = [];

    public bool IsExtraJob(int chapter, int id) => GetExtraJob(chapter, id) is not null;

    public ExtraJob? GetExtraJob(int chapter, int id) => Array.Find(ExtraJobs, job => job.chapter == chapter && job.id == id);

    public int GetRewardExtraJob(int chapter, int id) => GetExtraJob(chapter, id)?.reward ?? 0;

    /// <summary>An id beyond every level when the restaurant has no extra job.</summary>
    public int GetExtraJobId(int chapter) => Array.Find(ExtraJobs, job => job.chapter == chapter)?.id ?? LevelData.SpecialServiceId;
}
