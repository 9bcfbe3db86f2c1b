/*
 * Gives each holiday a card type of its own, which its factory in Holidays creates. Buying,
 * granting and reporting all happen in EventPack; the type argument only chooses the record into
 * which the pack's items are copied, with ids and quantities unchanged. That record must derive
 * from ItemsPack and have a parameterless constructor.
 */
namespace Kettleway.Game.Shop;

// Each holiday's card, with the record in which it lists its items.
public sealed class ValentinePack(HolidayCard card) : EventPack<ItemsPackBlackFriDay>(card);
public sealed class WomenDayPack(HolidayCard card) : EventPack<ItemsPackBlackFriDay>(card);
public sealed class EasterDayPack(HolidayCard card) : EventPack<ItemsPackBlackFriDay>(card);
public sealed class EarthDayPack(HolidayCard card) : EventPack<ItemsPackBlackFriDay>(card);
public sealed class FatherDayPack(HolidayCard card) : EventPack<ItemsPackBlackFriDay>(card);
public sealed class MotherDayPack(HolidayCard card) : EventPack<ItemsPackBlackFriDay>(card);
public sealed class UsDayPack(HolidayCard card) : EventPack<ItemsPackUsDay>(card);
public sealed class LammasDayPack(HolidayCard card) : EventPack<ItemsPackLammasDay>(card);
public sealed class CheeseburgerDayPack(HolidayCard card) : EventPack<ItemsPackCheeseDay>(card);
public sealed class InternationalChefsDayPack(HolidayCard card) : EventPack<ItemsPackChefDay>(card);
public sealed class HalloweenDayPack(HolidayCard card) : EventPack<ItemsPackHalloweenDay>(card);
/// <summary>
/// Receives a pack already cut to the holiday's item limit, so the copy needs no limit of its own.
/// </summary>
public sealed class SingleDayPack(HolidayCard card) : EventPack<ItemsPackSingleDay>(card);
public sealed class ThanksGivingDayPack(HolidayCard card) : EventPack<ItemsPackThanksDay>(card);
/// <summary>
/// Nine of the holidays use this same record, so a change to it reaches well beyond Black Friday.
/// </summary>
public sealed class BlackFriDayPack(HolidayCard card) : EventPack<ItemsPackBlackFriDay>(card);
public sealed class ChristmasPack(HolidayCard card) : EventPack<ItemsPackBlackFriDay>(card);
public sealed class LunarNewYearPack(HolidayCard card) : EventPack<ItemsPackBlackFriDay>(card);
