/*
 * Reads and writes the client's own stored records and JSON replies through one shared format
 * built on the generated SdkRecords context, whose attributes list the record types. The context
 * includes fields, which System.Text.Json leaves out by default and in which JsonHelper.Wrapper
 * keeps its array.
 */
using System.Text.Json.Serialization;
using Kettleway.Sdk.Ads;
using Kettleway.Sdk.Models;

namespace Kettleway.Sdk;

/// <summary>The client's own stored records and replies as plain records, through generated converters.</summary>
internal static class Json
{
    private static readonly JsonFormat Format = JsonFormat.Records(SdkRecords.Default);

    public static T Parse<T>(string text) => Format.Parse<T>(text);

    public static string Write<T>(T record) => Format.Write(record);
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PelkAdsStore))]
[JsonSerializable(typeof(PelkAdsData))]
[JsonSerializable(typeof(Dictionary<string, float>))]
[JsonSerializable(typeof(JsonHelper.Wrapper<MailBoxItem>))]
[JsonSerializable(typeof(GiftCodeResult))]
[JsonSerializable(typeof(LeaderboardInfoRaw))]
[JsonSerializable(typeof(ConfigResponse))]
[JsonSerializable(typeof(UpdateInfo))]
[JsonSerializable(typeof(UserProperties))]
internal sealed partial class SdkRecords : JsonSerializerContext;
