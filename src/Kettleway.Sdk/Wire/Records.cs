using System.Text.Json.Serialization;
using Kettleway.Sdk.Ads;
using Kettleway.Sdk.Models;

namespace Kettleway.Sdk;

/// <summary>Where the client's records meet JSON. Its <see cref="Json"/> is in scope throughout the client.</summary>
internal static class Records
{
    /// <summary>The client's own stored records and replies as plain records, through generated converters.</summary>
    public static JsonFormat Json { get; } = JsonFormat.Records(SdkRecords.Default);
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
