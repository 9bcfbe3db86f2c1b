using System.Text.Json;

namespace Kettleway.Game.Core;

/// <summary>One key's remote text and the built-in text that stands behind it.</summary>
public readonly struct ConfigText(string key, string? remote, string? builtIn, Action<string> onRejected)
{
    public string? Text => string.IsNullOrEmpty(remote) ? builtIn : remote;

    /// <summary>The record of the remote text or, when that is missing or unusable, of the built-in one.</summary>
    public T Parse<T>()
        where T : class =>
        ParseOrNone<T>() ?? throw new InvalidOperationException($"There is no built-in text \"{key}\".");

    /// <summary>As <see cref="Parse"/>, for keys that may have no text at all.</summary>
    public T? ParseOrNone<T>()
        where T : class =>
        ParseRemote<T>() ?? (builtIn is null ? null : Json.Parse<T>(builtIn));

    public int ParseInt()
    {
        if (int.TryParse(Text, CultureInfo.InvariantCulture, out var value))
            return value;

        onRejected("It is not a whole number.");
        return int.Parse(builtIn ?? "", CultureInfo.InvariantCulture);
    }

    private T? ParseRemote<T>()
        where T : class
    {
        if (string.IsNullOrEmpty(remote))
            return null;

        try
        {
            var record = Json.ParseWithoutGaps<T>(remote);
            if (record is not IConfigRecord { IsComplete: false })
                return record;

            onRejected("It is incomplete.");
        }
        catch (JsonException e)
        {
            onRejected(e.Message);
        }

        return null;
    }
}
