/*
 * Lists extra levels with their rewards and finds them by a linear search, either by chapter and
 * id or by chapter alone. The first match counts, and a level that is not listed has a reward of
 * 0.
 */
namespace Kettleway.Game.Core;

/// <summary>The levels that stay playable after their third star.</summary>
public sealed class ExtraJobData
{
    public const int NoExtraJob = 100;

    public ExtraJob[] ExtraJobs = [];

    public ExtraJob? GetExtraJob(int chapter, int id) => Array.Find(ExtraJobs, job => job.chapter == chapter && job.id == id);

    public bool IsExtraJob(int chapter, int id) => GetExtraJob(chapter, id) is not null;

    /// <summary>
    /// A chapter without an extra job answers 100, not null.
    /// </summary>
    public int GetExtraJobId(int chapter) => Array.Find(ExtraJobs, job => job.chapter == chapter)?.id ?? NoExtraJob;

    public int GetRewardExtraJob(int chapter, int id) => GetExtraJob(chapter, id)?.reward ?? 0;
}

/// <summary>One such level.</summary>
public sealed class ExtraJob
{
    public int chapter;
    public int id;
    public int reward;
}
