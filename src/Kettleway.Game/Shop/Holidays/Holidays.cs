/*
 * Declares each holiday as a Holiday record and lists them in All. The strings become preference
 * keys, picture paths, text keys and event names, so changing one can detach a player's saved
 * progress. The factories run later, when the menu button, panel or card is built, and must create
 * types belonging to the same holiday. All has to stay below the other fields: static fields are
 * initialised in textual order, and placed above them it would collect nulls.
 */
namespace Kettleway.Game.Shop;

/// <summary>The sixteen holiday offers: all that differs between them, but for their looks.</summary>
public static class Holidays
{
    /// <summary>
    /// Shows how the strings are used: "vd" gives the period key "vd_pack" and, after the common
    /// prefix, the taken keys "vd1" to "vd4", while buying pack 2 reports "ValentineDay_2".
    /// </summary>
    public static readonly Holiday Valentine = new("valentine", data => data.valentine, "vd", "HasShowValentine", "ValentineDay_")
    {
        NewController = button => new ValentinePackController(button),
        NewPanel = frame => new ValentinePackPanelController { Frame = frame },
        NewCard = card => new ValentinePack(card),
    };

    /// <summary>
    /// The name must match the emblem's file and the title's text key, here "shop/holiday/womenday"
    /// and "holiday_womenday".
    /// </summary>
    public static readonly Holiday WomenDay = new("womenday", data => data.womenday, "wd", "HasShowWomenDay", "WomenDay_")
    {
        NewController = button => new WomenDayPackController(button),
        NewPanel = frame => new WomenDayPackPanelController { Frame = frame },
        NewCard = card => new WomenDayPack(card),
    };

    public static readonly Holiday EasterDay = new("easterday", data => data.easterday, "ed", "HasShowEasterDay", "EasterDay_")
    {
        NewController = button => new EasterDayPackController(button),
        NewPanel = frame => new EasterDayPackPanelController { Frame = frame },
        NewCard = card => new EasterDayPack(card),
    };

    /// <summary>
    /// The code is "etd" because Easter holds "ed"; two holidays with one code would share their
    /// period and taken flags. A purchase here hides the panel, and so resumes the popup chain,
    /// before it is reported.
    /// </summary>
    public static readonly Holiday EarthDay = new("earthday", data => data.earthday, "etd", "HasShowEarthDay", "EarthDay_")
    {
        NewController = button => new EarthDayPackController(button),
        NewPanel = frame => new EarthDayPackPanelController { Frame = frame },
        NewCard = card => new EarthDayPack(card),
        ClosesBeforeLog = true,
    };

    /// <summary>
    /// Sets no options, so its taken keys follow "fd", its cards grant the whole pack, and a
    /// purchase is reported before the panel hides.
    /// </summary>
    public static readonly Holiday FatherDay = new("fatherday", data => data.fatherday, "fd", "HasShowFatherDay", "FatherDay_")
    {
        NewController = button => new FatherDayPackController(button),
        NewPanel = frame => new FatherDayPackPanelController { Frame = frame },
        NewCard = card => new FatherDayPack(card),
    };

    public static readonly Holiday MotherDay = new("motherday", data => data.motherday, "md", "HasShowMotherDay", "MotherDay_")
    {
        NewController = button => new MotherDayPackController(button),
        NewPanel = frame => new MotherDayPackPanelController { Frame = frame },
        NewCard = card => new MotherDayPack(card),
    };

    public static readonly Holiday UsDay = new("usday", data => data.usday, "usd", "HasShowUsDay", "UsDay_")
    {
        NewController = button => new UsDayPackController(button),
        NewPanel = frame => new UsDayPackPanelController { Frame = frame },
        NewCard = card => new UsDayPack(card),
    };

    public static readonly Holiday LammasDay = new("lammasday", data => data.lammasday, "lmd", "HasShowLammasDay", "LammasDay_")
    {
        NewController = button => new LammasDayPackController(button),
        NewPanel = frame => new LammasDayPackPanelController { Frame = frame },
        NewCard = card => new LammasDayPack(card),
    };

    /// <summary>
    /// The first-show key spells "CheeseBurger" with a capital B, unlike the analytics prefix. Keys
    /// are matched as written, so evening them out would introduce the offer again to players who
    /// have seen it.
    /// </summary>
    public static readonly Holiday CheeseburgerDay =
        new("cheeseburgerday", data => data.cheeseburgerday, "cbd", "HasShowCheeseBurgerDay", "CheeseburgerDay_")
        {
            NewController = button => new CheeseburgerDayPackController(button),
            NewPanel = frame => new CheeseburgerDayPackPanelController { Frame = frame },
            NewCard = card => new CheeseburgerDayPack(card),
        };

    /// <summary>
    /// The name has "chef" in the singular while the first-show key and analytics prefix have
    /// "Chefs"; the picture and title follow the name.
    /// </summary>
    public static readonly Holiday InternationalChefsDay =
        new("internationalchefday", data => data.internationalchefday, "icd", "HasShowInternationalChefsDay",
            "InternationalChefsDay_")
        {
            NewController = button => new InternationalChefsDayPackController(button),
            NewPanel = frame => new InternationalChefsDayPackPanelController { Frame = frame },
            NewCard = card => new InternationalChefsDayPack(card),
        };

    public static readonly Holiday HalloweenDay =
        new("halloweenday", data => data.halloweenday, "hld", "HasShowHalloweenDay", "HalloweenDay_")
        {
            NewController = button => new HalloweenDayPackController(button),
            NewPanel = frame => new HalloweenDayPackPanelController { Frame = frame },
            NewCard = card => new HalloweenDayPack(card),
        };

    /// <summary>
    /// With a limit of 7, a pack listing nine items grants the first seven and one listing five
    /// grants all five. They are looked up again in the catalogue at the purchase, not taken from
    /// the pack loaded with the card.
    /// </summary>
    public static readonly Holiday SingleDay = new("singleday", data => data.singleday, "sd", "HasShowSingleDay", "SingleDay_")
    {
        NewController = button => new SingleDayPackController(button),
        NewPanel = frame => new SingleDayPackPanelController { Frame = frame },
        NewCard = card => new SingleDayPack(card),
        ItemsCopied = 7,
    };

    public static readonly Holiday ThanksGivingDay =
        new("thanksgivingday", data => data.thanksgivingday, "tgd", "HasShowThanksGivingDay", "ThanksGivingDay_")
        {
            NewController = button => new ThanksGivingDayPackController(button),
            NewPanel = frame => new ThanksGivingDayPackPanelController { Frame = frame },
            NewCard = card => new ThanksGivingDayPack(card),
        };

    /// <summary>
    /// Like Earth Day, it hides the panel before reporting; the taken flag and the grant still come
    /// before both.
    /// </summary>
    public static readonly Holiday BlackFriDay =
        new("blackfriday", data => data.blackfriday, "bfd", "HasShowBlackFriDay", "BlackFriDay_")
        {
            NewController = button => new BlackFriDayPackController(button),
            NewPanel = frame => new BlackFriDayPackPanelController { Frame = frame },
            NewCard = card => new BlackFriDayPack(card),
            ClosesBeforeLog = true,
        };

    /// <summary>
    /// The period key is "noelday_pack", but the taken keys use "winter", so the two must be
    /// changed separately. With dates of 12/20 and 1/5, on 3 January the start is moved back a
    /// year, and on 22 December the end is moved forward a year; either way the window is a single
    /// stretch across New Year.
    /// </summary>
    public static readonly Holiday Christmas = new("noelday", data => data.noelday, "noelday", "HasShowNoelday", "WinterDay_")
    {
        NewController = button => new ChristmasPackController(button),
        NewPanel = frame => new ChristmasPackPanelController { Frame = frame },
        NewCard = card => new ChristmasPack(card),
        TakenCode = "winter",
        CrossesNewYear = true,
    };

    /// <summary>
    /// Does not cross New Year, so both its dates are read in the current year and the start must
    /// come before the end.
    /// </summary>
    public static readonly Holiday LunarNewYear =
        new("lunarday", data => data.lunarday, "lny", "HasShowLunarNewYear", "LunarNewYear_")
        {
            NewController = button => new LunarNewYearPackController(button),
            NewPanel = frame => new LunarNewYearPackPanelController { Frame = frame },
            NewCard = card => new LunarNewYearPack(card),
        };

    /// <summary>In the order in which the menu's popup chain tries them.</summary>
    public static readonly IReadOnlyList<Holiday> All =
    [
        Valentine, WomenDay, EasterDay, EarthDay, FatherDay, MotherDay, UsDay, LammasDay, CheeseburgerDay,
        InternationalChefsDay, HalloweenDay, SingleDay, ThanksGivingDay, BlackFriDay, Christmas, LunarNewYear,
    ];
}
