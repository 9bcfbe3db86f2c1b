using System.Collections.Concurrent;

namespace Kettleway.Tools;

/// <summary>What a check has found. Each line names the owner, its field and what is wrong with it.</summary>
public sealed class Faults
{
    private readonly ConcurrentDictionary<string, bool> _lines = [];

    public IReadOnlyList<string> Lines => [.. _lines.Keys.Order(StringComparer.Ordinal)];

    public void Add(string owner, string field, string problem) => _lines.TryAdd($"{owner}: {field}: {problem}", true);

    public FaultsOf Of(string owner) => new(this, owner);
}

/// <summary>The faults of one owner.</summary>
public readonly struct FaultsOf(Faults faults, string owner)
{
    public void Add(string field, string problem) => faults.Add(owner, field, problem);

    /// <summary>Records a fault unless the rule holds, and tells whether it does.</summary>
    public bool Require(bool holds, string field, string problem)
    {
        if (!holds)
            Add(field, problem);
        return holds;
    }
}
