namespace Kettleway.Game.Shop;

/// <summary>The holiday offers, in the order in which the menu's popup chain tries them.</summary>
public static class Holidays
{
    public static readonly IReadOnlyList<Holiday> All =
    [
        new("valentine", data => data.valentine, "vd", "HasShowValentine", "ValentineDay_"),
        new("womenday", data => data.womenday, "wd", "HasShowWomenDay", "WomenDay_"),
        new("easterday", data => data.easterday, "ed", "HasShowEasterDay", "EasterDay_"),
        new("earthday", data => data.earthday, "etd", "HasShowEarthDay", "EarthDay_") { ClosesBeforeLog = true },
        new("fatherday", data => data.fatherday, "fd", "HasShowFatherDay", "FatherDay_"),
        new("motherday", data => data.motherday, "md", "HasShowMotherDay", "MotherDay_"),
        new("usday", data => data.usday, "usd", "HasShowUsDay", "UsDay_"),
        new("lammasday", data => data.lammasday, "lmd", "HasShowLammasDay", "LammasDay_"),
        new("cheeseburgerday", data => data.cheeseburgerday, "cbd", "HasShowCheeseBurgerDay", "CheeseburgerDay_"),
        new("internationalchefday", data => data.internationalchefday, "icd", "HasShowInternationalChefsDay",
            "InternationalChefsDay_"),
        new("halloweenday", data => data.halloweenday, "hld", "HasShowHalloweenDay", "HalloweenDay_"),
        new("singleday", data => data.singleday, "sd", "HasShowSingleDay", "SingleDay_"),
        new("thanksgivingday", data => data.thanksgivingday, "tgd", "HasShowThanksGivingDay", "ThanksGivingDay_"),
        new("blackfriday", data => data.blackfriday, "bfd", "HasShowBlackFriDay", "BlackFriDay_") { ClosesBeforeLog = true },
        new("noelday", data => data.noelday, "noelday", "HasShowNoelday", "WinterDay_")
        {
            TakenCode = "winter",
            CrossesNewYear = true,
        },
        new("lunarday", data => data.lunarday, "lny", "HasShowLunarNewYear", "LunarNewYear_"),
    ];

    public static Holiday Named(string name) => All.First(holiday => holiday.Name == name);
}
