/*
 * Gives the game one shared JsonFormat, created once from the GameRecords context. That context
 * lists the types that can stand at the root of a JSON text, and the source generator fills in the
 * rest of the partial class at compile time.
 */
using System.Text.Json.Serialization;
using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;

namespace Kettleway.Game;

/// <summary>Where the game's records meet JSON. Its <see cref="Json"/> is in scope wherever the game is.</summary>
public static class Records
{
    /// <summary>The game's records as JSON: saves, quests, prizes owed and the tables, through generated converters.</summary>
    public static JsonFormat Json { get; } = JsonFormat.Records(GameRecords.Default);
}

// The generator follows members, so a type held by a listed one needs no line of its own, but a
// type passed as the root does; left out, it still compiles here and has no metadata at run time.
// IncludeFields brings in public fields, which the serializer skips by default, so without it data
// kept in fields would be lost. The number handling writes NaN and the infinities as strings,
// where the default throws, and reads them back.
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
