/*
 * Stages two kitchen scenes for the "stations" gallery. Each method lays out a SampleKitchen in
 * the plan callback, then feeds machines and runs the game clock in turns, so that one scene holds
 * several phases of cooking. The game comes back stopped at the moment to show, so the order of
 * the feedings and the length of each run decide what is seen.
 */
using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;
using static Kettleway.Tools.SampleKitchen;

namespace Kettleway.Tools;

[Gallery("stations")]
public static class StationShots
{
    /// <summary>Rows of grills and of ovens: burnt, about to burn, done and cooking, beside the bin and the holders.</summary>
    public static TestGame Burning()
    {
        var (game, _, plan) = new SampleKitchen { Level = 3 }.Open(plan =>
        {
            float[] columns = [100, 250, 400, 550];
            plan.Copies<BreadMachine>(Cooker, Donut, [], [.. columns.Select(x => new Px(x, 440))]);
            plan.Copies<StewchickenMachine>(Cooker, Sausage, [], [.. columns.Select(x => new Px(x, 550))]);
            plan.TwoDishGrills(Cooker, Oyster, Chicken, (100, 660), (250, 660), (400, 660), (550, 660));
            plan.PizzaOvens(Oven, (730, 460), (880, 460), (1030, 460));
            plan.Topping(Jam, (740, 660), plan.Plates(Plates, (730, 560), (860, 560), (990, 560)));
            plan.Holder(Donut, (900, 660));
            plan.Bin((1190, 635));
        });
        // The runs add up, so the earliest column cooks longest: column 0 gets 4 + 9 + 3.5 + 1.2 =
        // 17.7 seconds, column 1 gets 13.7, column 2 gets 4.7 and column 3 gets 1.2.
        foreach (var (column, seconds) in new[] { 4f, 9, 3.5f, 1.2f }.Index())
        {
            plan.All<BreadMachine>()[column].FillIngredent();
            plan.All<StewchickenMachine>()[column].FillIngredent();
            // In the last round the index 3 lies beyond the three grills taken, so the lookup
            // gives null and no grill is filled.
            plan.All<HauChickenMachineController>().Take(3).ElementAtOrDefault(column)?.StoreCookedFood(Chicken.Id);
            // Picks the first oven that is ready, whatever the column. The round of column 1
            // matches none, so at most three ovens are filled.
            plan.All<PizzaMachineController>().Where(oven => oven.IsMachineReady() && column != 1).Take(1).ToList()
                .ForEach(oven => oven.StoreCookedFood(Dough.Id + Pepperoni.Id));
            game.Run(seconds);
        }

        return game;
    }

    /// <summary>The stations that work by themselves, in the middle of their second brew, and a group with a lock.</summary>
    public static TestGame Brewing()
    {
        var (game, _, plan) = new SampleKitchen { Level = 2, Boosters = [ItemIds.NoBurn] }.Open(plan =>
        {
            plan.Machine<JuiceMachineController>(Mixer, Shake, plan.Coasters(Mixer, (60, 665), (145, 665)), (100, 550));
            plan.Machine<WineMachine>(Cooker, Shake, [], (290, 450));
            plan.Machine<YakitoriMachineController>(Cooker, Oyster, plan.Boards(Cooker, Oyster, (290, 665)), (290, 560));
            plan.Water(Cooker, Shake, (460, 450), (590, 450), (720, 450));
            var plates = plan.Plates(Plates, (900, 560), (1030, 560), (1160, 560));
            plan.Dispenser<BunMachine16>(Bun, (900, 660), plates);
            plan.GroupWithLocks(plan.Copies<SausageMachine>(Cooker, Sausage, plates, (900, 440), (1030, 440), (1160, 440)));
            plan.Machine<WaffleMachine>(Cooker, Donut, [], (590, 600));
        });
        plan.All<YakitoriMachineController>()[0].FillIngredent();
        game.Run(WorkSeconds + 0.5f);
        // The first run outlasts WorkSeconds by half a second; what still runs then is fed again
        // and gets one more second.
        foreach (var machine in plan.All<CookingMachine>().Where(machine => machine.IsRunning))
            machine.FillIngredent();
        return game.Run(1);
    }
}
