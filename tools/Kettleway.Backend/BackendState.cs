using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Kettleway.Backend;

/// <summary>Everything the stand-in knows, and the switches that change its answers.</summary>
public sealed class BackendState
{
    private const string Bearer = "Bearer ";
    private readonly ConcurrentDictionary<string, Player> _playersByDevice = new();
    private readonly ConcurrentDictionary<string, Player> _playersByToken = new();

    public event Action<LoggedEvent>? EventArrived;

    /// <summary>One, so that somebody who watches the console sees each event as it happens.</summary>
    public int LogBatchSize { get; set; } = 1;

    /// <summary>Seconds of game time between two play-time events; 0 asks for none.</summary>
    public int DelaySendTimePlay { get; set; }

    public bool IsTest { get; set; }

    public bool AllowTracking { get; set; } = true;

    /// <summary>0 sends ad requests to the in-house creatives first, 1 to outside networks.</summary>
    public int AdSource { get; set; }

    public ConcurrentQueue<LoggedEvent> Events { get; } = new();

    public ConcurrentQueue<AdReport> AdReports { get; } = new();

    public IEnumerable<Player> Players => _playersByDevice.Values;

    public IEnumerable<string> Tokens => _playersByToken.Keys;

    public void ExpireTokens() => _playersByToken.Clear();

    internal (string Token, Player Player, bool IsNew) LogIn(string deviceId)
    {
        var newcomer = new Player(RandomNumberGenerator.GetHexString(24, lowercase: true));
        var player = _playersByDevice.GetOrAdd(deviceId, newcomer);
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        _playersByToken[token] = player;
        return (token, player, player == newcomer);
    }

    internal Player? PlayerOf(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        return header.StartsWith(Bearer, StringComparison.Ordinal)
            ? _playersByToken.GetValueOrDefault(header[Bearer.Length..])
            : null;
    }

    internal void Record(LoggedEvent logged)
    {
        Events.Enqueue(logged);
        EventArrived?.Invoke(logged);
    }
}
