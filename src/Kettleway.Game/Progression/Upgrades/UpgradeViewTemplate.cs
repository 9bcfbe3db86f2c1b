/*
 * Builds both upgrade views by the same path: Row makes a card and a controller for each item,
 * Detail makes the lower panel and an empty column, and Stat fills that column with the rows the
 * view needs. The view component goes on the root above the buttons, where their search through
 * parents finds it, and Wired then joins the upgrade button to it. The detail panel and the focus
 * frames start hidden, until the controllers show them.
 */
using Kettleway.Game.Restaurants;

namespace Kettleway.Game.Progression;

/// <summary>Lays out a restaurant's two upgrade views from its table and its kitchen's own pictures.</summary>
public static class UpgradeViewTemplate
{
    private const float Width = 1260;
    private const float RowY = 205;
    private const float CardWidth = 190;
    private const float CardHeight = 200;
    private const float CardGap = 14;

    public static MachineUpgradeController Machines(int restaurantId)
    {
        var root = new Node("MachineUpgrades");
        var machines = UpgradableMachine.AllOf(restaurantId).ToList();
        var buttons = Row(root, restaurantId, machines, (item, card) => new MachineBtnController(item, card));
        var (detail, stats) = Detail(root);
        return Wired(root.Add(new MachineUpgradeController(buttons, detail)
        {
            machineCount = Stat(stats, "icons/ui/dish", "upgrade_count"),
            cookDuration = Stat(stats, "icons/ui/clock", "upgrade_cook_time"),
            machineHelpingHand = Hand(root, 0, 0),
            upgradeHelpingHand = Hand(detail.UpgradeBtn.Node, 90, -20),
        }));
    }

    public static IngredientUpgradeController Ingredients(int restaurantId)
    {
        var root = new Node("IngredientUpgrades");
        var ingredients = UpgradableIngredient.AllOf(restaurantId).ToList();
        var buttons = Row(root, restaurantId, ingredients, (item, card) => new IngredientBtnController(item, card));
        var (detail, stats) = Detail(root);
        var value = Stat(stats, "icons/money/coin", "upgrade_value");
        return Wired(root.Add(new IngredientUpgradeController(buttons, detail) { goldValue = value }));
    }

    /// <summary>
    /// Subscribes after construction, as the handler is a method of the finished view; T keeps the
    /// concrete type for the callers.
    /// </summary>
    private static T Wired<T>(T view) where T : UpgradeViewController =>
        view.With(_ => view.Detail.UpgradeBtn.Clicked += view.OnClickUpgrade);

    /// <summary>The cards narrow until all of them fit.</summary>
    private static List<T> Row<T>(
        Node root, int restaurantId, IReadOnlyList<Upgradable> items, Func<Upgradable, UpgradeCard, T> control)
        where T : UpgradeBtnController
    {
        var row = root.Surface(Plate.Well, 0, RowY, Width, CardHeight + 44).Row(0, 0, CardGap);
        // Up to six cards keep the full 190. Seven get (1260 - 28) / 7 - 14 = 162 each, and with
        // the six gaps between them they take 1218 of the 1260.
        var width = Math.Min(CardWidth, (Width - 2 * CardGap) / items.Count - CardGap);
        var recipe = Recipes.Of(restaurantId);
        return [.. items.Select(item =>
        {
            // Level 1 lands at index 0, the offset that PictureAt counts on.
            var sprites = Enumerable.Range(1, UpgradeData.MaxLevel).Select(level => recipe.PictureOf(item.Id, level));
            var card = Card(row, $"Upgrade{item.Id}", width, [.. sprites]);
            return card.Button.Node.Add(control(item, card)).With(button => card.Button.Clicked += button.OnSelect);
        })];
    }

    private static UpgradeCard Card(Node row, string name, float width, IReadOnlyList<Sprite> sprites)
    {
        var node = row.Surface(Plate.Card, 0, 0, width, CardHeight).Named(name);
        var focus = node.Surface(Plate.GoldCard, 0, 0, width + 8, CardHeight + 8).Hidden();
        var picture = node.Picture(sprites[0], 0, 24, width - 22, 128);
        // The curve starts and ends at scale 1, so a press, which dips to 0.86 and overshoots to
        // 1.1, leaves the picture at its normal size.
        var animator = picture.Node.Add(new Animator())
            .Define(UpgradeCard.Pressed, 0.3f, t => picture.Node.Scale = new Vector2(Curve.Through(t, 1, 0.86f, 1.1f, 1)));

        var pips = node.Row(0, -68, 0);
        // Shares the card's width, less 12, among the pips, so a full row of them still fits a
        // narrowed card; 46 is the upper limit.
        var pipSize = Math.Min(46, (width - 12) / UpgradeData.MaxLevel);
        Node[] levels = [.. Enumerable.Range(0, UpgradeData.MaxLevel).Select(_ => Pip(pips, pipSize))];

        // Shrinks only on cards narrower than 150: eight items give a width of 140 and a scale of
        // about 0.93.
        var box = node.Figure(BoxRigs.Mystery, null, 0, -58).Scaled(Math.Min(1, width / 150));
        box.Play(BoxRigs.Rattle, from: 1);
        var tag = node.Surface(Face.Green, width / 2 - 20, CardHeight / 2 - 14, 54, 54).Named("Recommended").Pulse(0.12f);
        tag.Picture("icons/ui/upgrade", 0, 2, 38);
        return new UpgradeCard(node.AsButton(), animator, picture, sprites, pips, levels, box, focus, tag);
    }

    /// <summary>Returns the lit star, which lies over an empty one.</summary>
    private static Node Pip(Node row, float size) =>
        row.Picture("icons/money/star_empty", 0, 0, size).Node.Picture("icons/money/star", 0, 0, size).Node;

    private static (UpgradeDetail Detail, Node Stats) Detail(Node root)
    {
        var panel = root.Surface(Plate.Card, 0, -135, Width, 400).Child("Detail").Hidden();
        panel.Add(new Animator { DefaultState = Animations.Appear }).Define(Animations.Appear, 0.12f, t => panel.Alpha = t);
        var name = panel.Text("", Lettering.Plain(54), 0, 145, 1000);

        var pictures = panel.Row(-335, -35, 10);
        var current = Exhibit(pictures.Surface(Plate.Well, 0, 0, 230, 250));
        // Holds the arrow and the golden stand together, so the view removes both with one switch
        // at the top level. The stand's right edge, 43 + 115 = 158, is half of the 316.
        var next = pictures.Child("Next").Sized(316, 250);
        next.Picture("icons/ui/becomes", -122, 0, 66);
        var showcase = next.Surface(Plate.GoldCard, 43, 0, 230, 250);
        showcase.Rays(0, 0, 230);
        var upgraded = Exhibit(showcase);
        showcase.Sparkles(0, 0, 190, 200);

        var cost = panel.Amount("icons/money/coin", "", Lettering.Plain(50), 475, 35);
        var upgrade = panel.Button("Upgrade", "upgrade_button", Face.Green, 475, -85, 262, 116);
        // Takes the same corner as the price and the upgrade button; the view shows either this or
        // those, according to IsAtMaxLevel.
        var max = panel.Child("MaxLevel", 475, -35);
        max.Rays(0, 30, 260);
        max.Picture("progression/things/trophy", 0, 30, 150);
        max.Label("upgrade_max", Lettering.Golden(42), 0, -85, 260);

        var detail = new UpgradeDetail(panel, name, current, next, upgraded, cost.Node, cost.Label, upgrade, max);
        // The column is handed back beside the record because the views add different rows to it:
        // two for stations, one for ingredients.
        return (detail, panel.Column(145, -35, 14));
    }

    /// <summary>
    /// Both pictures start empty. Showcase.Show sets them, and leaves the badge empty at level 1 or
    /// where the level has a picture of its own.
    /// </summary>
    private static Showcase Exhibit(Node stand) => new(stand.Picture(null, 0, 0, 200, 210), stand.Picture(null, 66, -76, 80));

    private static StatRow Stat(Node column, string icon, string key)
    {
        var row = column.Surface(Plate.Well, 0, 0, 350, 118);
        row.Picture(icon, -124, 0, 80);
        row.Label(key, Lettering.Plain(28), 42, 33, 240);
        var values = row.Row(42, -18, 0);
        var current = values.Text("", Lettering.Plain(46), 0, 0, 96);
        // The new value is a child of this node along with the arrow, so StatRow hides both
        // through Change when there is no next value.
        var change = values.Child("Change").Sized(144, 58);
        change.Picture("icons/ui/becomes", -48, 0, 40);
        return new StatRow(row, current, change, change.Text("", Lettering.Plain(46), 24, 0, 96));
    }

    /// <summary>
    /// Starts hidden. The hand placed under the upgrade button also goes out of sight whenever that
    /// button does.
    /// </summary>
    private static Node Hand(Node parent, float x, float y) =>
        parent.Prop("level/props/hand", x, y).Node.Pulse(0.12f, 0.8f).Hidden();
}
