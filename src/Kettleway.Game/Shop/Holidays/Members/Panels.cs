/*
 * Binds each holiday's entry to a panel type of its own and leaves the rest to
 * HolidayPackPanelController. The constructors take no arguments, unlike those of the menu
 * controllers, so the type alone fixes the entry. A holiday's panel and controller must be given
 * the same entry, or the button would stand for one holiday and the panel for another.
 */
namespace Kettleway.Game.Shop;

// Each holiday's panel.
public sealed class ValentinePackPanelController() : HolidayPackPanelController(Holidays.Valentine);
public sealed class WomenDayPackPanelController() : HolidayPackPanelController(Holidays.WomenDay);
public sealed class EasterDayPackPanelController() : HolidayPackPanelController(Holidays.EasterDay);
public sealed class EarthDayPackPanelController() : HolidayPackPanelController(Holidays.EarthDay);
public sealed class FatherDayPackPanelController() : HolidayPackPanelController(Holidays.FatherDay);
public sealed class MotherDayPackPanelController() : HolidayPackPanelController(Holidays.MotherDay);
public sealed class UsDayPackPanelController() : HolidayPackPanelController(Holidays.UsDay);
public sealed class LammasDayPackPanelController() : HolidayPackPanelController(Holidays.LammasDay);
public sealed class CheeseburgerDayPackPanelController() : HolidayPackPanelController(Holidays.CheeseburgerDay);
public sealed class InternationalChefsDayPackPanelController() : HolidayPackPanelController(Holidays.InternationalChefsDay);
public sealed class HalloweenDayPackPanelController() : HolidayPackPanelController(Holidays.HalloweenDay);
public sealed class SingleDayPackPanelController() : HolidayPackPanelController(Holidays.SingleDay);
public sealed class ThanksGivingDayPackPanelController() : HolidayPackPanelController(Holidays.ThanksGivingDay);
public sealed class BlackFriDayPackPanelController() : HolidayPackPanelController(Holidays.BlackFriDay);
/// <summary>
/// Shares its entry with the ChristmasPackController of this namespace; the old Christmas offer has
/// ChristmasEventController as its panel.
/// </summary>
public sealed class ChristmasPackPanelController() : HolidayPackPanelController(Holidays.Christmas);
public sealed class LunarNewYearPackPanelController() : HolidayPackPanelController(Holidays.LunarNewYear);
