namespace Kettleway.Sdk;

/// <summary>JSON arrays, carried as the one field of a record.</summary>
public static class JsonHelper
{
    public static T[]? ArrayFromJson<T>(string json) => Json.Parse<Wrapper<T>>("{ \"Items\": " + json + "}").Items;

    public static string ArrayToJsonString<T>(T[] array) => Json.Write(new Wrapper<T> { Items = array });

    internal sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
