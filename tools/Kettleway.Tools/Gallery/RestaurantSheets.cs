/*
 * Joins many small pictures into two large sheets, one of the restaurants and one of their dishes.
 * SaveRooms reads picture files that already exist, while SaveDishes draws straight from the
 * game's art and needs no running game. Both lay out a grid on a Skia surface and hand it to Save,
 * which encodes and writes it.
 */
using Kettleway.Game.Restaurants;
using SkiaSharp;

namespace Kettleway.Tools;

/// <summary>The whole game at a glance, without captions: each picture has to speak for itself.</summary>
public static class RestaurantSheets
{
    private const int RoomsInARow = 4;
    private const int RoomWidth = 480;
    private const int Gap = 6;
    private const int DishPitch = 96;
    private const int JpegQuality = 88;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The restaurants' picture files in the order of the game, a short last row in the middle.</summary>
    public static void SaveRooms(string path, IReadOnlyList<string> rooms, float aspect)
    {
        // The aspect is width over height: 1.5 gives rooms 480 by 320.
        var height = (int)(RoomWidth / aspect);
        var (across, down) = (RoomWidth + Gap, height + Gap);
        var rows = rooms.Chunk(RoomsInARow).ToList();
        // Each room brings the gap on its left and top, and the extra Gap closes the right and
        // bottom edges: 4 * 486 + 6 = 1950 wide.
        using var surface = SKSurface.Create(new SKImageInfo(RoomsInARow * across + Gap, rows.Count * down + Gap));
        surface.Canvas.Clear(0xff4a2410);
        foreach (var (row, members) in rows.Index())
        {
            foreach (var (column, room) in members.Index())
            {
                // A short row moves right by half a column for each missing room: three rooms
                // start at 6 + 0.5 * 486 = 249. Dividing by 2f keeps that half, which whole
                // numbers would lose.
                var left = Gap + (column + (RoomsInARow - members.Length) / 2f) * across;
                using var picture = SKImage.FromEncodedData(room);
                surface.Canvas.DrawImage(picture, SKRect.Create(left, Gap + row * down, RoomWidth, height), Smooth);
            }
        }

        Save(surface, path, SKEncodedImageFormat.Jpeg);
    }

    /// <summary>A row for each restaurant, with every dish that can be ordered there.</summary>
    public static void SaveDishes(string path)
    {
        var menus = Recipes.All.Select(recipe => recipe.Menu.Dishes.Where(dish => dish.IsOrdered).ToList()).ToList();
        // The longest menu sets the width, so shorter rows end in plain background.
        using var surface = SKSurface.Create(new SKImageInfo(menus.Max(menu => menu.Count) * DishPitch, menus.Count * DishPitch));
        surface.Canvas.Clear(0xfffff4dc);
        foreach (var (row, menu) in menus.Index())
        {
            foreach (var (column, dish) in menu.Index())
            {
                // Layers are painted in the order of the ingredients, later ones over earlier
                // ones, around the middle of the cell.
                foreach (var layer in LayersOf(dish))
                    surface.Canvas.DrawPicture(layer.Picture, (column + 0.5f) * DishPitch, (row + 0.5f) * DishPitch);
            }
        }

        Save(surface, path, SKEncodedImageFormat.Png);
    }

    /// <summary>
    /// Takes the first layer picture of each ingredient's sheet, and throws if a sheet has none.
    /// The restaurant cards use it too, so both show a dish alike.
    /// </summary>
    public static IEnumerable<Sprite> LayersOf(MenuDish dish) =>
        dish.Ingredients.Select(part => Art.All($"{part.Sheet}/layer").First());

    /// <summary>
    /// The quality matters only to the JPEG, as PNG is lossless.
    /// </summary>
    private static void Save(SKSurface surface, string path, SKEncodedImageFormat format)
    {
        using var image = surface.Snapshot();
        using var file = image.Encode(format, JpegQuality);
        File.WriteAllBytes(path, file.ToArray());
    }
}
