namespace Kettleway.Game.Core;

/// <summary>How the last finished level went.</summary>
public sealed record PlayedLevelData(int chapter, int id, int result, int loseType, List<int> UsedBoosterList);
