using Kettleway.Game.Stations;
using SkiaSharp;

namespace Kettleway.Game.Restaurants;

/// <summary>The shared pictures of a plate, for a station that has none of its own.</summary>
public enum PlateLook
{
    Plate,
    Coaster,
    Board,
}

// Rows of plates, and what counts and arranges them.
public sealed partial class FloorPlan
{
    private static readonly float[] BoardPoints = [-42, -21, 0, 21, 42];

    /// <summary>The least that a dish covers, which is tapped like the plate under it.</summary>
    private static readonly SKRect DishArea = new(-36, -36, 36, 36);

    /// <summary>Round plates, as many of them shown as the station's count.</summary>
    public ServePlateController[] Plates(Station station, params Px[] at) =>
        Row<ServePlateController>(station, PlateLook.Plate, at).With(row => Count<PlateLevelController>(station, row));

    /// <summary>Coasters, which their drink station shows and hides.</summary>
    public ServePlateController[] Coasters(Station station, params Px[] at) =>
        Row<ServePlateController>(station, PlateLook.Coaster, at);

    /// <summary>Plates of any class, which nothing counts yet.</summary>
    public T[] Row<T>(Station station, PlateLook look, params Px[] at)
        where T : DishPlate, new()
    {
        var sprites = PlateSprites(station, look);
        return
        [
            .. at.Select(place => Place(_plates, "Plate", place)).Select(node => node.Add(new T
            {
                id = station.Id,
                dishSprites = sprites,
                dish = node.Picture("Picture", sprites[0]),
                boxCollider2D = node.TapArea(SKRect.Union(sprites[0].Bounds, DishArea)),
            })),
        ];
    }

    /// <summary>The boards of a skewer grill, which are there once the skewer is unlocked.</summary>
    public YakitoriServePlateController[] Boards(Station grill, Ingredient skewer, params Px[] at)
    {
        var boards = Row<YakitoriServePlateController>(grill, PlateLook.Board, at);
        foreach (var board in boards)
        {
            (board.foodId, board.idMachine, board.isEvent, board.boxCollider2D) = (skewer.Id, grill.Id, _tables.IsEvent, null);
            board.spawnPosition = [.. BoardPoints.Select(x => board.Node.Point("Point", x))];
        }

        return boards;
    }

    /// <summary>Shows as many of the plates as their count, while <paramref name="station"/> is unlocked.</summary>
    public T Count<T>(Station station, IPlate[] plates)
        where T : PlateCounter, new() =>
        _plates.Child(typeof(T).Name).Add(new T { machineId = station.Id, plates = plates, isEvent = _tables.IsEvent });

    /// <summary>Says where a single plate stands at level 1, and where two stand at level 2.</summary>
    public AlignPlatePosition Align(DishPlate[] plates, Px one, Px left, Px right) =>
        _plates.Child("Align").Add(new AlignPlatePosition
        {
            id = plates[0].id,
            servePlates = plates,
            positionList = [one.Position, left.Position, right.Position],
        });

    /// <summary>The station's stand under a row of plates.</summary>
    public PlateSpriteController Stand(Station station, IPlate[] plates)
    {
        var stand = _stands.Picture("Stand");
        stand.Node.Position = plates.Select(plate => plate.Node).Middle();
        var sprites = new Sheet(station.Sheet)[Sheet.Stand];
        return stand.Node.Add(new PlateSpriteController { id = station.Id, PlateSprite = stand, sprites = sprites });
    }

    private static Sprite[] PlateSprites(Station station, PlateLook look) =>
        new Sheet(station.Sheet) is var own && own.Has(Sheet.Plate)
            ? own[Sheet.Plate]
            : new Sheet("kitchen/plate")[look.ToString().ToLowerInvariant()];
}
