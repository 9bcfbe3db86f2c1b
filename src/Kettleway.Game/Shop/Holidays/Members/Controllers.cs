/*
 * Ties each holiday to a controller type by handing one entry of Holidays and the menu button to
 * HolidayPackController. The classes add no state or logic of their own, so two of them differ
 * just in their type and in the entry passed up. The pairing must stay one to one: a class given
 * another's entry would be found as one holiday and act for another.
 */
namespace Kettleway.Game.Shop;

// Each holiday's controller has a type of its own, by which the menu scene is searched for it.
public sealed class ValentinePackController(OfferButton button) : HolidayPackController(Holidays.Valentine, button);
public sealed class WomenDayPackController(OfferButton button) : HolidayPackController(Holidays.WomenDay, button);
public sealed class EasterDayPackController(OfferButton button) : HolidayPackController(Holidays.EasterDay, button);
public sealed class EarthDayPackController(OfferButton button) : HolidayPackController(Holidays.EarthDay, button);
public sealed class FatherDayPackController(OfferButton button) : HolidayPackController(Holidays.FatherDay, button);
public sealed class MotherDayPackController(OfferButton button) : HolidayPackController(Holidays.MotherDay, button);
public sealed class UsDayPackController(OfferButton button) : HolidayPackController(Holidays.UsDay, button);
public sealed class LammasDayPackController(OfferButton button) : HolidayPackController(Holidays.LammasDay, button);
public sealed class CheeseburgerDayPackController(OfferButton button) : HolidayPackController(Holidays.CheeseburgerDay, button);
public sealed class InternationalChefsDayPackController(OfferButton button)
    : HolidayPackController(Holidays.InternationalChefsDay, button);
public sealed class HalloweenDayPackController(OfferButton button) : HolidayPackController(Holidays.HalloweenDay, button);
public sealed class SingleDayPackController(OfferButton button) : HolidayPackController(Holidays.SingleDay, button);
public sealed class ThanksGivingDayPackController(OfferButton button) : HolidayPackController(Holidays.ThanksGivingDay, button);
public sealed class BlackFriDayPackController(OfferButton button) : HolidayPackController(Holidays.BlackFriDay, button);
/// <summary>
/// Code inside the namespace Kettleway.Game.Shop.OldChristmas that writes this short name gets the
/// class of that namespace instead, since the inner one is searched first.
/// </summary>
public sealed class ChristmasPackController(OfferButton button) : HolidayPackController(Holidays.Christmas, button);
public sealed class LunarNewYearPackController(OfferButton button) : HolidayPackController(Holidays.LunarNewYear, button);
