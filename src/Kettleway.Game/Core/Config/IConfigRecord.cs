namespace Kettleway.Game.Core;

/// <summary>A table that can be well-formed and still be of no use to the game.</summary>
public interface IConfigRecord
{
    /// <summary>False when parts that its readers rely on are missing. A remote text like that is passed over.</summary>
    bool IsComplete { get; }
}
