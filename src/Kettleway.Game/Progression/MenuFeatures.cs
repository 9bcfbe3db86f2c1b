/*
 * Assembles the progression features when Attach is called with the menu's layout. The Add methods
 * share one pattern: they create the visible nodes, hand them to the feature's controller as its
 * fields, and connect the click last, because the handler belongs to that controller. The side
 * buttons start hidden, and from then on their controllers decide when they appear. The truck,
 * ruby upgrade and achievement popups are spawned into the popup layer at once.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Game.Progression;

/// <summary>Puts the progression features' buttons and panels into the menu.</summary>
public static class MenuFeatures
{
    private const float ButtonSize = MenuLayout.ButtonSize - 10;

    public static void Attach(MenuLayout layout, RestaurantCollection map)
    {
        AddEnergy(layout);
        AddQuests(layout);
        AddLuckySpin(layout);
        AddPiggyBank(layout);
        IceCreamTemplate.Build(map).Spawn(layout.Popups);
        UpgradeWithRubyTemplate.Build().Spawn(layout.Popups);

        // Spawned once and kept: the drawer's button shows this same panel again and builds no new
        // one.
        var achievements = AchivementTemplate.Build().Spawn(layout.Popups);
        layout.DrawerSlot.IconButton("Achievements", "progression/things/trophy", Face.Blue, 0, 0, 96)
            .OnClick(achievements.OnShow);
    }

    private static void AddEnergy(MenuLayout layout)
    {
        var size = MenuLayout.CounterSize;
        var pill = layout.Energy.Surface(Plate.Pill, 0, 0, size.X, size.Y);
        var row = pill.Row(2, 0, 8);
        var count = row.Text("", Lettering.Bold(44), 0, 0, 40);
        var countdown = row.Text("", Lettering.Golden(32), 0, 0, 110);
        // The tap area is sized by Kit.TapSize, apart from the green plate of 62 that is seen in
        // it. Its centre lies 26 inside the pill's right edge.
        var buy = pill.Child("BuyEnergy", size.X / 2 - 26).Sized(Kit.TapSize, Kit.TapSize);
        buy.Surface(Face.Green, 0, 0, 62, 62).Picture("icons/ui/plus", 0, 2, 46);

        var energy = pill.Add(new EnergyController
        {
            energyCount = count,
            timeCountDown = countdown,
            energyIcon = pill.Picture(null, 12 - size.X / 2, 0, 96),
            buyEnergyBtn = buy.AsButton(),
            cameraCanvas = layout.Popups,
        });
        energy.buyEnergyBtn.Clicked += energy.OpenBuyEnergyPanel;
    }

    private static void AddQuests(MenuLayout layout)
    {
        var (button, _) = SideButton(layout, "Quests", Face.Blue, "progression/things/quests");
        button.Label("quest_button", Lettering.Bold(30), 0, -50, MenuLayout.ButtonSize);
        var fresh = button.Surface(Face.Red, -22, 54, 84, 40);
        fresh.Label("quest_new", Lettering.Bold(24), 0, 2, 72);

        // The controller gets a node of its own, apart from the button, so hiding the button does
        // not switch off the controller's node as well. The wheel and the piggy bank below are
        // built the same way.
        var quests = layout.Root.Child("Quests").Add(new QuestMenuController
        {
            questBtn = button,
            newQuestNoti = fresh,
            questCompletedNoti = button.Badge(52, 52),
            floatUpNotification = QuestPanelTemplate.FloatUp(layout.Root),
        });
        button.AsButton().OnClick(quests.OnClickQuestBtn);
    }

    private static void AddLuckySpin(MenuLayout layout)
    {
        var (button, wheel) = SideButton(layout, "LuckySpin", Face.Gold, "spin/wheel/icon");
        wheel.Node.Sway(8);
        button.Label("lucky_spin_button", Lettering.Bold(30), 0, -50, MenuLayout.ButtonSize);
        // On start the controller shows the button only if the wheel is on offer and its
        // introduction has been tapped.
        var spin = layout.Root.Child("LuckySpin").Add(new LuckySpinController
        {
            luckySpinBtn = button,
            noti = button.Badge(52, 52),
        });
        button.AsButton().OnClick(spin.OnClickOpenPanel);
    }

    private static void AddPiggyBank(MenuLayout layout)
    {
        // Picture 1 only fills the place until SetupData puts in the one for the player's bank
        // level.
        var (button, pig) = SideButton(layout, "PiggyBank", Face.Green, PiggyRig.Picture(1));
        // The text lies over the bar at the same spot, and SetupData shows it only when the bank
        // is full.
        var piggy = layout.Root.Child("PiggyBank").Add(new PiggyBankBtnController
        {
            piggyBankBtn = button,
            pigImage = pig.At(0, 14).Sized(116, 116),
            progressImg = button.Bar(0, -50, ButtonSize, 32, Face.Red),
            timeText = button.Label("Full", Lettering.Bold(28), 0, -50, ButtonSize),
            notify = button.Badge(52, 52),
        });
        button.AsButton().OnClick(piggy.OnClickPiggybankBtn);
    }

    /// <summary>Hidden until its feature shows it.</summary>
    private static (Node Button, Image Picture) SideButton(MenuLayout layout, string name, Face face, string picture)
    {
        var button = layout.Features.Surface(face, 0, 0, ButtonSize, ButtonSize).Named(name).Hidden();
        // The picture is returned as well for callers that change it later: the wheel's sways and
        // the pig's is swapped by level, while the quests ignore it.
        return (button, button.Picture(picture, 0, 10, 96));
    }
}
