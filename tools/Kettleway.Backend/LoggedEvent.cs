using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Kettleway.Backend;

/// <summary>An analytics event as it arrived.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyList<(string Key, string Value)> Parameters)
{
    public string this[string key] => Parameters.First(parameter => parameter.Key == key).Value;

    public override string ToString() => $"{Name} {string.Join(' ', Parameters.Select(p => $"{p.Key}={p.Value}"))}";
}
