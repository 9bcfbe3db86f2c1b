/*
 * Screens of the seasonal events, each a chain that starts a test game among or during events,
 * taps its way to a panel and runs the clock until the picture is worth taking. The gallery finds
 * the public methods by reflection, names each picture after its method and calls it without
 * arguments, so helpers with parameters have to stay private. Shots that go further call a shorter
 * shot first, which builds a fresh game, so a change to Calendar or HeartsComplete also changes
 * the shots that continue from them.
 */
using Kettleway.Game.Events;

namespace Kettleway.Tools;

[Gallery("events")]
public static class EventShots
{
    public static TestGame Buttons() => TestGame.AmongEvents(_ =>
    {
        TestGame.StartEvent(Pass.EventPass.Event, 12);
        TestGame.StartEvent(Pass.ChristmasNight.Event, 12);
        TestGame.StartEvent(CollectHeart.Event, 3);
        TestGame.StartEvent(OrangeHarvest.Event, 2);
        // CalendarIntroduction leaves this flag unset, since there the calendar is still to be
        // introduced.
        Prefs.SetFlag(ChristmasCalendar.ShownKey);
    });

    public static TestGame Introduction() =>
        TestGame.AmongEvents().With(_ => World.Require<EventPassController>().TryIntroduce()).Run(0.5f);

    /// <summary>
    /// The same spotlight button is tapped twice, with a second between the taps for the next step
    /// of the guide to take its place.
    /// </summary>
    public static TestGame PassGuide() => Introduction().Tap(Spotlight.ButtonName).Run(1).Tap(Spotlight.ButtonName).Run(5);

    public static TestGame EventPass() => OpenPass(Pass.EventPass, 7).Tap("Free1").Tap("Claim").Run(3).Tap("Gold3");

    public static TestGame PassRules() => OpenPass(Pass.EventPass, 7).Run(16).Tap("Info");

    public static TestGame GoldPass() => OpenPass(Pass.EventPass, 7).Tap("GoldPass").Run(0.5f);

    public static TestGame PassComplete() => OpenPass(Pass.EventPass, 300).Run(16);

    public static TestGame ChristmasNight() => OpenPass(Pass.ChristmasNight, 3).Tap("GoldPass").Tap("Take").Run(3);

    public static TestGame HeartRules() => TestGame.During(CollectHeart.Event, 0).Tap("CollectHeart").Run(0.5f);

    public static TestGame Hearts() =>
        TestGame.During(CollectHeart.Event, 15).Tap("CollectHeart").Tap("CloseInfo").Tap("Claim").Run(3);

    /// <summary>
    /// Differs from Hearts only in the tutorial key, set before the panel opens, and in stopping
    /// before the claim.
    /// </summary>
    public static TestGame HeartsGuide() =>
        TestGame.During(CollectHeart.Event, 15, _ => Prefs.SetInt(CollectHeart.Event.TutorialKey, 1))
            .Tap("CollectHeart").Tap("CloseInfo").Run(1);

    public static TestGame HeartsComplete() =>
        TestGame.During(CollectHeart.Event, 300, _ => Prefs.SetInt(CollectHeart.CH_LEVEL_REWARD, 19))
            .Tap("CollectHeart").Tap("CloseInfo").Run(4);

    public static TestGame HeartsFinish() => HeartsComplete().Tap("Claim").Run(4);

    public static TestGame Calendar() =>
        TestGame.AmongEvents(_ => Prefs.SetFlag(ChristmasCalendar.ShownKey)).Tap("ChristmasCalendar").Run(0.5f);

    public static TestGame CalendarIntroduction() =>
        TestGame.AmongEvents().With(_ => World.Require<ChristmasCalendarController>().TryIntroduce()).Run(1);

    public static TestGame CalendarGuide() => FirstCalendar(TestGame.ThirdOfDecember);

    /// <summary>Today's cell is at the right edge of the panel.</summary>
    public static TestGame CalendarGuideAtTheEdge() => FirstCalendar(TestGame.ThirdOfDecember.AddDays(2));

    public static TestGame CalendarGuideClaim() => CalendarGuide().Tap(Spotlight.ButtonName).Run(1);

    public static TestGame CalendarGuideSecond() => CalendarGuideClaim().Tap("Claim").Run(3);

    public static TestGame CalendarClaimed() => Calendar().Tap("Day3").Tap("Claim").Run(3);

    public static TestGame Orchard() => OpenOrchard(oranges: 2, claimed: 0).Run(1.5f).Tap("Box2");

    public static TestGame OrchardWatered() => OpenOrchard(oranges: 8, claimed: 1).Run(4);

    public static TestGame OrchardRipe() => OpenOrchard(oranges: 16, claimed: 2).Run(6.4f);

    public static TestGame LevelList() => TestGame.AtEventList(won: 3);

    public static TestGame PizzaTruckList() => TestGame.AmongEvents().Tap("PizzaTruck").Run(1);

    public static TestGame FullBox() => TestGame.AtEventList(won: 10);

    /// <summary>
    /// BoxPreview stops one win short of these ten, where a tap on the box still shows what it
    /// holds.
    /// </summary>
    public static TestGame BoxPreview() => TestGame.AtEventList(won: 9).Tap("EventKeyBox").Run(0.5f);

    /// <summary>
    /// Opens the calendar on the given day as if for the first time: already shown to the player,
    /// but with its first opening still marked, which is what sets this apart from Calendar.
    /// </summary>
    private static TestGame FirstCalendar(DateTime day) => TestGame.AmongEvents(_ =>
    {
        Prefs.SetFlag(ChristmasCalendar.ShownKey);
        Prefs.SetInt(ChristmasCalendar.CC_FIRST_OPEN, 1);
    }, day).Tap("ChristmasCalendar").Run(1);

    /// <summary>
    /// The event's name doubles as the name of its button, so one tap serves both passes.
    /// </summary>
    private static TestGame OpenPass(Pass pass, int tickets) =>
        TestGame.During(pass.Event, tickets).Tap(pass.Event.Name).Run(0.5f);

    /// <summary>
    /// Both numbers have to be stored before the tap that opens the panel. There is no Run at the
    /// end, as callers stop at different moments: 1.5, 4 or 6.4 seconds.
    /// </summary>
    private static TestGame OpenOrchard(int oranges, int claimed) => TestGame.During(OrangeHarvest.Event, 0)
        .With(_ => Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_PLAY, oranges))
        .With(_ => Prefs.SetInt(OrangeHarvest.OH_CLAIM_REWARD, claimed))
        .Tap("OrangeHarvest");
}
