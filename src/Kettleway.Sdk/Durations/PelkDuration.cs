namespace Kettleway.Sdk;

/// <summary>Whether starting a key forgets all others.</summary>
public enum PelkDurationMode
{
    MultipleKey = 1,
    SingleKey,
}

/// <summary>Measures foreground seconds by key, across pauses and, when it is saved, across restarts.</summary>
/// <param name="keyData">The preference that holds the saved seconds.</param>
public class PelkDuration<TKey>(string keyData, PelkDurationMode mode, bool hasSave)
    where TKey : notnull
{
    /// <summary>When each running key's clock last started. A key without an entry stands still.</summary>
    private readonly Dictionary<TKey, float> dictStartTime = [];

    /// <summary>The seconds already folded in, for every watched key.</summary>
    private Dictionary<TKey, float> duration = [];

    private static int TimeCount => PelkCoreBase.GetInstance()?.TimeCount ?? 0;

    public virtual void OnLoadGame() => LoadDataFromCache();

    public virtual bool Exist(TKey key) => duration.ContainsKey(key);

    public virtual void Start(TKey key)
    {
        if (mode == PelkDurationMode.SingleKey)
            ClearAll();

        Set(key, 0);
    }

    public virtual int End(TKey key)
    {
        var seconds = GetDuration(key);
        RemoveKey(key);
        return seconds;
    }

    public virtual int GetDuration(TKey key)
    {
        float running = dictStartTime.TryGetValue(key, out var started) ? TimeCount - started : 0;
        return duration.TryGetValue(key, out var stored) ? (int)MathF.Round(stored + running, MidpointRounding.ToEven) : 0;
    }

    public virtual void RemoveKey(TKey key)
    {
        duration.Remove(key);
        dictStartTime.Remove(key);
    }

    public virtual void Set(TKey key, float seconds)
    {
        duration[key] = seconds;
        InitStartTime(key);
    }

    /// <summary>Folds the running time in, stops every clock and saves.</summary>
    public virtual void SaveAllData()
    {
        foreach (var key in duration.Keys.ToList())
            Set(key, GetDuration(key));

        dictStartTime.Clear();
        SaveData();
    }

    public virtual void OnApplicationPause(bool pause)
    {
        if (pause)
            SaveAllData();
        else
            InitStartTime();
    }

    public virtual void OnApplicationQuit() => SaveAllData();

    protected virtual void LoadDataFromCache()
    {
        if (!hasSave || Prefs.GetString(keyData) is not { Length: > 0 } saved)
            return;

        try
        {
            duration = WireJson.Parse<Dictionary<TKey, float>>(saved);
            InitStartTime();
        }
        catch (Exception e)
        {
            PelkCoreBase.GetInstance()?.LogError("PelkDuration From Cache: " + e.Message);
        }
    }

    protected virtual void InitStartTime()
    {
        foreach (var key in duration.Keys)
            InitStartTime(key);
    }

    protected virtual void ClearAll()
    {
        duration.Clear();
        dictStartTime.Clear();
    }

    protected virtual void SaveData()
    {
        if (hasSave)
            Prefs.SetString(keyData, Json.Write(duration));
    }

    private void InitStartTime(TKey key) => dictStartTime[key] = TimeCount;
}
