using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kettleway.Game.Services;

/// <summary>Serves remote-config.json from the data folder. The active values outlive the run, as a real service's do.</summary>
public sealed partial class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private const string ActiveKey = "remote_config_active";
    private const string NoValues = "{}";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private string _fetched = NoValues;
    private Dictionary<string, JsonElement>? _active;

    /// <summary>What the dependency check answers.</summary>
    public string Status { get; set; } = IRemoteConfigService.Available;

    public FetchInfo LastFetch { get; private set; }

    public void CheckDependencies(Action<string> onStatus) => onStatus(Status);

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => _defaults = values;

    public void Fetch(TimeSpan cacheAge, Action<Exception?> onDone)
    {
        Exception? fault = null;
        try
        {
            _fetched = JsonSerializer.Serialize(Parse(Files.ReadText(FileName) ?? NoValues), Values.Default.DictionaryStringJsonElement);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException || DataFolder.IsDiskFault(e))
        {
            fault = e;
        }

        LastFetch = new(fault is null ? FetchStatus.Success : FetchStatus.Error, Clock.UtcNow);
        onDone(fault);
    }

    public void Activate(Action onDone)
    {
        Prefs.SetString(ActiveKey, _fetched);
        _active = null;
        onDone();
    }

    // A record may be written as it is, without being quoted into a string.
    public string GetString(string key) =>
        (_active ??= Active()).TryGetValue(key, out var value) ? value.ToString() : _defaults.GetValueOrDefault(key, "");

    /// <summary>Values that were stored damaged count as none, until the next activation replaces them.</summary>
    private static Dictionary<string, JsonElement> Active()
    {
        try
        {
            return Parse(Prefs.GetString(ActiveKey, NoValues));
        }
        catch (JsonException error)
        {
            Prefs.ReportUnusable(ActiveKey, error.Message);
            return [];
        }
    }

    private static Dictionary<string, JsonElement> Parse(string text) =>
        JsonSerializer.Deserialize(text, Values.Default.DictionaryStringJsonElement) ?? [];

    [JsonSerializable(typeof(Dictionary<string, JsonElement>))]
    private sealed partial class Values : JsonSerializerContext;
}
