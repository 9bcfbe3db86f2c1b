using System.Collections.Concurrent;
using System.Text.Json;

namespace Kettleway.Backend;

/// <summary>One device's account. A route that names it as a parameter is handed the caller's.</summary>
public sealed class Player(string id)
{
    private readonly ConcurrentDictionary<string, bool> _done = new();

    public string Id => id;

    public string Name => Properties.TryGetValue("name", out var name) ? name.ToString() : "Chef";

    public ConcurrentDictionary<string, JsonElement> Properties { get; } = new();

    /// <summary>The best score on each board.</summary>
    public ConcurrentDictionary<string, long> Scores { get; } = new();

    /// <summary>
    /// An unknown caller gets a blank account here, and is turned away by the token check before any route runs.
    /// </summary>
    public static ValueTask<Player?> BindAsync(HttpContext context) =>
        new(context.RequestServices.GetRequiredService<BackendState>().PlayerOf(context) ?? new Player(""));

    /// <summary>Marks a deed that can be done once, such as a claim. False when it was done before.</summary>
    internal bool TryDo(string deed, string subject) => _done.TryAdd($"{deed}/{subject}", true);

    internal bool HasDone(string deed, string subject) => _done.ContainsKey($"{deed}/{subject}");

    internal void Score(string board, long score) => Scores.AddOrUpdate(board, score, (_, best) => Math.Max(best, score));
}
