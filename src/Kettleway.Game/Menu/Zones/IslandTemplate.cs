/*
 * Assembles the carousel scene and draws the islands, which the zone popups reuse through Picture.
 * Build makes one cell for each zone and one for the zone to come, in index order, since the panel
 * uses an index both as a pool position and as a zone. The cells aren't children of the scroller's
 * content: the content only supplies a position, and each cell's animator turns its share of it
 * into a place through Place.
 */
namespace Kettleway.Game.Menu;

/// <summary>Builds the "Zones" scene.</summary>
public static class IslandTemplate
{
    public static void Build(Scene scene)
    {
        var screen = scene.Root.Screen("CanvasZones");
        screen.Prop("map/decor/sea");
        MapScenery.Clouds(screen);
        screen.Ribbon("zone_title", 0, -110, 850).Node.Parent?.Anchored(Edge.Top);

        var sea = screen.Child("Islands").Stretched();
        // SnapPitch has to equal CellPitch, by which the panel divides the content's offset to
        // count cells.
        var panel = screen.Add(new IslandPanelController
        {
            scroller = sea.Add(new ScrollView
            {
                Content = sea.Child("Position"),
                Horizontal = true,
                Clamped = false,
                SnapPitch = IslandPanelController.CellPitch,
            }),
            rootZone = sea.Add(new Animator { DefaultState = Animations.Appear })
                .Define(Animations.Appear, 0.3f, t => sea.Alpha = t)
                .Define(Animations.Disappear, 0.2f, t => sea.Alpha = 1 - t),
            pool = [.. Enumerable.Range(0, Zones.ComingSoon + 1).Select(zone => Cell(sea, zone))],
        });
        screen.IconButton("Back", "icons/ui/back", Face.Blue, 90, -90, 110).Anchored(Edge.TopLeft).OnClick(panel.OnClickBack);
    }

    /// <summary>An island with its restaurants in miniature.</summary>
    internal static Node Picture(Node parent, int zone, float x, float y)
    {
        var island = parent.Child("Island", x, y);
        island.Prop($"map/islands/{zone}");
        // The zone to come has no entry in the restaurant table, so it shows the id after the last
        // restaurant.
        int[] ids = zone <= Zones.Last ? [.. Zones.RestaurantsOf(zone)] : [DataController.MAX_RESTAURANT + 1];
        // The back row takes the odd one: five ids split into three and two. A single id goes to
        // the back row and leaves the front empty, which is why one building is drawn larger and
        // lower.
        var (back, front) = (ids[..^(ids.Length / 2)], ids[^(ids.Length / 2)..]);
        AddRow(island, back, y: ids.Length > 1 ? 50 : -40, pitch: back.Length > 2 ? 200 : 176, ids.Length > 1 ? 0.42f : 0.75f);
        AddRow(island, front, y: -84, pitch: back.Length > 2 ? 210 : 320, 0.42f);
        return island;
    }

    private static void AddRow(Node island, int[] ids, float y, float pitch, float scale)
    {
        // Centres the row on x = 0: three ids at a pitch of 200 stand at -200, 0 and 200.
        foreach (var (place, id) in ids.Index())
            island.Prop(MapTemplate.BuildingOf(id), (place - (ids.Length - 1) / 2f) * pitch, y).Scaled(scale);
    }

    private static IslandElement Cell(Node sea, int zone)
    {
        var cell = sea.Child($"Zone{zone}");
        var face = cell.Child($"Island{zone}").Sized(640, 640);
        var island = Picture(face, zone, 0, 40);
        face.Ribbon(Zones.NameKeyOf(zone), 0, 0, 700, Face.Gold).Node.Parent?.At(0, -190).Scaled(0.8f);
        // The threshold int.MaxValue keeps the zone to come locked, and it shows no count, nor
        // does zone 0. The animator has speed 0, so the cell stays where Play puts it. The factor
        // 5 undoes the panel's interval of 0.2: 0.7 becomes one cell right of centre.
        return cell.Add(new IslandElement
        {
            Index = zone,
            button = face.AsButton(),
            imageElements = island,
            unlockKeyThreshold = zone <= Zones.Last ? Zones.KeysFor(zone) : int.MaxValue,
            textKey = zone is > 0 and <= Zones.Last
                ? face.Surface(Plate.Pill, 0, -280, 300, 66).Amount("icons/money/key", "", Lettering.Bold(36), 0, 0, 200).Label
                : null,
            animator = cell.Add(new Animator { Speed = 0 })
                .Define(IslandElement.Scroll_Hash, 1, t => Place(cell, 5 * (t - 0.5f))),
        });
    }

    /// <summary>The centred island is nearest; the others recede towards the horizon.</summary>
    private static void Place(Node cell, float cellsFromCentre)
    {
        // Falls from 1 at the centre to 0 one cell away and beyond. Half a cell off gives 0.5, so
        // y is -40 and the scale 0.91.
        var nearness = Math.Max(0, 1 - Math.Abs(cellsFromCentre));
        cell.At(cellsFromCentre * IslandPanelController.CellPitch, float.Lerp(10, -90, nearness))
            .Scaled(float.Lerp(0.62f, 1.2f, nearness));
    }
}
