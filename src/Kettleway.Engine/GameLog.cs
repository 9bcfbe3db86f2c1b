using System.Text;

namespace Kettleway.Engine;

/// <summary>The game's log, kept in <c>game.log</c>. Safe from any thread.</summary>
public sealed class GameLog(DataFolder files, WallClock clock)
{
    public const string FileName = "game.log";

    private const int RememberedLines = 2000;
    private const float SecondsBetweenWrites = 2;

    private readonly Lock _gate = new();
    private readonly Queue<string> _recent = new();
    private readonly StringBuilder _unwritten = new();
    private string[] _secrets = [];
    private float _sinceWrite;

    /// <summary>The latest lines, oldest first, each starting with "info", "warning" or "error".</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
                return [.. _recent];
        }
    }

    /// <summary>
    /// Shows each of these values, and its form in an address, as "***" in every later line, whatever code writes it.
    /// </summary>
    public void Conceal(IEnumerable<string> secrets)
    {
        lock (_gate)
        {
            // The longest first, so that a secret that holds a shorter one is hidden whole.
            _secrets = [.. _secrets.Concat(secrets.SelectMany(secret => new[] { secret, Uri.EscapeDataString(secret) }))
                .Where(secret => secret.Length > 0).Distinct(StringComparer.Ordinal).OrderByDescending(secret => secret.Length)];
        }
    }

    public void Info(string message) => Add($"info: {message}");

    public void Warning(string message) => Add($"warning: {message}");

    public void Error(string message) => Add($"error: {message}");

    public void Flush()
    {
        lock (_gate)
        {
            _sinceWrite = 0;
            if (_unwritten.Length > 0)
                files.AppendBounded(FileName, _unwritten.ToString());
            _unwritten.Clear();
        }
    }

    /// <summary>Hands the lines to the folder, which may write them on another thread.</summary>
    internal void FlushWhenDue(float seconds)
    {
        lock (_gate)
        {
            if ((_sinceWrite += seconds) < SecondsBetweenWrites)
                return;

            _sinceWrite = 0;
            if (_unwritten.Length > 0)
            {
                var lines = _unwritten.ToString();
                files.AppendBoundedSoon(FileName, () => lines);
            }

            _unwritten.Clear();
        }
    }

    private void Add(string line)
    {
        lock (_gate)
        {
            foreach (var secret in _secrets)
                line = line.Replace(secret, "***", StringComparison.Ordinal);

            if (_recent.Count == RememberedLines)
                _recent.Dequeue();
            _recent.Enqueue(line);
            _unwritten.Append(CultureInfo.InvariantCulture, $"{clock.UtcNow:yyyy-MM-dd HH:mm:ss} {line}\n");
        }
    }
}
