/*
 * Turns the game's records into JSON text and back for the rest of the game. The generic methods
 * hand their work to one shared JsonFormat, which is built from the generated context at the end.
 * That context fixes which root types have converters and how their members are treated, so a
 * record's type belongs in its list before it is passed to these methods.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;

namespace Kettleway.Game;

/// <summary>The game's records as JSON: saves, quests, prizes owed and the tables, through generated converters.</summary>
public static class Json
{
    /// <summary>
    /// Built once from the context's default instance, so parsing and writing follow the same
    /// generated options.
    /// </summary>
    private static readonly JsonFormat Format = JsonFormat.Records(GameRecords.Default);

    /// <exception cref="System.Text.Json.JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) => Format.Parse<T>(text);

    /// <summary>As <see cref="Parse"/>, but also refuses a list that holds null, so that no null is left anywhere.</summary>
    public static T ParseWithoutGaps<T>(string text) => Format.ParseWithoutGaps<T>(text);

    /// <summary>
    /// Takes null text as well. Once it returns true the compiler treats the record as not null;
    /// after false it must be taken as possibly null.
    /// </summary>
    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? record) => Format.TryParse(text, out record);

    /// <summary>
    /// Indentation changes only the layout of the text, so either form can be read back.
    /// </summary>
    public static string Write<T>(T record, bool indented = false) => Format.Write(record, indented);
}

// The serializer skips public fields unless IncludeFields is set, and records such as
// TierProgress-style data kept in fields would lose their values. Named literals let a float that
// is infinite or not a number be written as a string such as "NaN", where the default is to throw.
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(RestaurantData))]
[JsonSerializable(typeof(ItemsData))]
[JsonSerializable(typeof(Packs))]
[JsonSerializable(typeof(GiftPack))]
[JsonSerializable(typeof(CommonQuest))]
[JsonSerializable(typeof(CoinQuest))]
[JsonSerializable(typeof(ItemQuest))]
[JsonSerializable(typeof(LevelQuest))]
[JsonSerializable(typeof(UpgradeQuest))]
[JsonSerializable(typeof(List<OwedPrizes.Owed?>))]
[JsonSerializable(typeof(AdsCampaignCollection))]
[JsonSerializable(typeof(AdsDataCollection))]
[JsonSerializable(typeof(AchivementDataDefaults))]
[JsonSerializable(typeof(AdsRewards))]
[JsonSerializable(typeof(CheckInternetConfigData))]
[JsonSerializable(typeof(ChristmasCalendarData))]
[JsonSerializable(typeof(ChristmasNightData))]
[JsonSerializable(typeof(CollectHeartData))]
[JsonSerializable(typeof(DailyRewardObjects))]
[JsonSerializable(typeof(DeviceIdData))]
[JsonSerializable(typeof(EventData))]
[JsonSerializable(typeof(EventPassData))]
[JsonSerializable(typeof(ExtraJobData))]
[JsonSerializable(typeof(ItemEventPassDataDefaults))]
[JsonSerializable(typeof(ItemOrangeHarvestDataDefaults))]
[JsonSerializable(typeof(LuckySpinData))]
[JsonSerializable(typeof(NewUpdateData))]
[JsonSerializable(typeof(OrangeHarvestEventData))]
[JsonSerializable(typeof(PiggyBankData))]
[JsonSerializable(typeof(PlayerClassifyData))]
[JsonSerializable(typeof(RemoteCMPData))]
[JsonSerializable(typeof(ReviewIOSData))]
[JsonSerializable(typeof(SalePackData))]
[JsonSerializable(typeof(ShowRubySaleInShop))]
[JsonSerializable(typeof(VersionApp))]
internal sealed partial class GameRecords : JsonSerializerContext;
