/*
 * Builds the nodes of the event restaurants' menu buttons and level lists, and wires their clicks
 * to the controllers that hold the behaviour. AddTo runs Add for each restaurant, which makes a
 * menu button and a list popup driven by one EventLevelSelectorController. The rows stay empty at
 * first: when the list opens or its box is spent, the selector has EventLevelBtnContainer call
 * LevelButton and KeyBox for the places in each row. Preview is built on a tap on a box that is
 * not full, and the caller spawns it.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Progression;

namespace Kettleway.Game.Events;

/// <summary>
/// Lays out the event restaurants' buttons at the foot of the menu, their level lists and the preview of a key box.
/// </summary>
internal static class EventLevelListTemplate
{
    /// <summary>
    /// Three rows less the overhang. A list with fewer rows leaves room at the bottom, where the
    /// selector shows its hint.
    /// </summary>
    private const float WindowHeight =
        EventLevelSelectorController.RowsInView * LevelSelectorController.RowHeight - LevelSelectorController.Overhang;

    public static void AddTo(MenuLayout layout)
    {
        Add(layout, EventDataController.FirstRestaurant, "GardenFair", "events/stalls/fair", Face.Green, -400);
        Add(layout, EventDataController.SecondRestaurant, "PizzaTruck", "events/stalls/truck", Face.Red, 400);
    }

    /// <summary>
    /// Key and padlock lie on the same spot because at most one of them shows: a passed level can
    /// be played, so it has no padlock. The focus frame stays hidden until the selector chooses
    /// this level.
    /// </summary>
    public static EventLevelBtnController LevelButton(Node row, EventLevelSelectorController list, int level, float x)
    {
        var node = row.Child($"EventLevel{level}", x).Sized(180, 190);
        var focus = node.Picture("map/icons/frame", 0, 0, 206).Node.Pulse(0.04f).Hidden();
        var face = node.Surface(Face.Blue, 0, 0, 142, 138);
        face.Text($"{level}", Lettering.Bold(68), 0, 6, 116);
        var button = node.Add(new EventLevelBtnController(list, level)
        {
            focusFrame = focus,
            cakeBackground = face.Require<Box>(),
            key = node.Picture("icons/money/key", 58, -54, 72).Node,
            padlock = node.Picture("icons/ui/lock", 58, -54, 62).Node,
        });
        node.AsButton().OnClick(button.OnSelectLevel);
        return button;
    }

    /// <summary>
    /// The rays are lit only if the group is full when the row is built; the selector rebuilds the
    /// rows after the box is opened, which brings them up to date. The count starts empty and is
    /// filled in the controller's OnStart.
    /// </summary>
    public static void KeyBox(Node row, EventLevelSelectorController list, float x)
    {
        var node = row.Child("EventKeyBox", x, 10).Sized(190, 200);
        node.Rays(0, 6, 250).Node.Active = list.Group.IsFull;
        var box = node.Add(new EventLevelBoxController(list)
        {
            boxSkeleton = node.Figure(KeyRigs.Box, KeyRigs.Idle).Scaled(0.88f),
            keyCountText = node.Surface(Plate.Pill, 0, -76, 176, 52)
                .Amount("icons/money/key", "", Lettering.Bold(32), 0, 0, 100).Label,
        });
        node.AsButton().OnClick(box.OnClickBox);
    }

    public static EventRewardIntroController Preview(EventLevelSelectorController list, BoxReward reward)
    {
        var frame = PopupFrame.Panel("EventRewardIntro", "key_box_title", 960, 740);
        frame.Body.Label("event_box_message", Lettering.Plain(38), 0, 220, 820, 100);
        var cards = frame.Body.Row(0, 20, 20);
        // Card leaves out amounts of zero, so a box with 0 rubies, 60 minutes and 3 of one item
        // shows two cards. One with 50 rubies, 120 minutes and 2 of each of 7 items shows three,
        // the last reading 14.
        Card(cards, ItemIcons.Of(ItemIds.Ruby), reward.Rubies);
        Card(cards, ItemIcons.Of(ItemIds.UnlimitedEnergy), reward.Minutes, " mins");
        Card(cards, "icons/money/gift", reward.Items.Length * reward.Each);

        var preview =
            frame.Root.Add(new EventRewardIntroController(list) { Frame = frame, countDownText = frame.Body.Timer(0, -160) });
        frame.Body.Button("Continue", "common_play", Face.Green, 0, -268, 360, 104).OnClick(preview.OnClickPlay);
        return preview;
    }

    private static void Card(Node row, string icon, int amount, string unit = "")
    {
        if (amount <= 0)
            return;

        var card = row.Surface(Plate.GoldCard, 0, 0, 240, 250);
        card.Picture(icon, 0, 30, 150);
        card.Text($"{amount}{unit}", Lettering.Bold(44), 0, -80, 210);
    }

    private static void Add(MenuLayout layout, int restaurant, string name, string picture, Face face, float x)
    {
        var key = EventDataController.NameKeys[restaurant];
        // Hidden until the selector's OnStart finds that the restaurant exists and that the first
        // level of chapter 2 is won.
        var button = layout.Hud.Surface(face, x, 62, 330, 92).Named(name).Anchored(Edge.Bottom).Hidden();
        button.Picture(picture, -104, 16, 132);
        button.Label(key, Lettering.Bold(30), 58, 3, 180, 76);

        var frame = PopupFrame.Panel($"{name}Levels", key, 1420, 860, style: PanelStyle.Wood with { Ribbon = face });
        var page = frame.Body.At(0, -70).Child("Page", 0, -30);
        var rows = page.Surface(Plate.Well, -312, 0, 676, WindowHeight + 12).List(0, 0, 676, WindowHeight, spacing: 0);
        // The selector works out its scroll position from the level number and the count of rows
        // alone, so padding here would shift the rows away from where it expects them.
        rows.Content.Require<Layout>().Padding = default;
        var side = page.Child("Detail", 350);
        var boosters = side.Row(0, -104, 14);

        var list = frame.Root.Add(new EventLevelSelectorController(restaurant)
        {
            Frame = frame,
            menuButton = button,
            hint = page.Label("event_list_hint", Lettering.Plain(34), -312, -226, 580, 150).Node,
            scroller = rows.Node.Add(new ListScroller { view = rows, LeastSpeed = 500 }),
            boosters = [.. BoosterTemplate.Boosters.Select(id => BoosterTemplate.Button(boosters, id))],
            detail = Detail(side, picture),
        }).Spawn(layout.Popups);
        // Detail builds the Play button before the selector exists, so its click can only be
        // joined to OnClickPlay here.
        list.detail.playBtn.Require<KitButton>().Clicked += list.OnClickPlay;
        button.AsButton().OnClick(list.OnClickOpen);
    }

    private static EventLevelDetail Detail(Node side, string picture)
    {
        side.Picture(picture, -170, 246, 210);
        var goals = side.Surface(Plate.Card, 0, 68, 580, 124).Row(0, 0, 30);
        var play = side.Button("Play", "common_play", Face.Green, 0, -276, 456, 120, "icons/money/energy");
        // Matches the one energy that the selector's TryPay takes for a start; change both
        // together.
        play.Amount.Text = "1";
        // Play and the won notice share the foot of the panel, and EventLevelDetail.Show activates
        // exactly one of them for the chosen level.
        return side.Add(new EventLevelDetail
        {
            title = side.Text("", Lettering.Plain(56), 120, 296, 320),
            subLevelBtn = SubLevelBtnController.Build(side, 1, 120, 194),
            objective = LevelListTemplate.Goal(goals, "Objective"),
            limit = LevelListTemplate.Goal(goals, "Limit"),
            conditionIcon = goals.Picture(null, 0, 0, 92),
            playBtn = play.Node,
            wonNotice = side.Surface(Plate.GoldCard, 0, -278, 580, 120)
                .With(card => card.Label("event_level_won", Lettering.Plain(34), 0, 0, 540, 100)),
        });
    }
}
