/*
 * Measures the engine apart from the game, using scenes that hold only what the bench spawns.
 * Tweens times the bare step with a thousand running tweens. Sprites times step and drawing
 * together, then divides by the same load drawn directly with Skia, so its figure depends less on
 * the machine's speed. Both sides share PlaceOf, Disc and the sprite counts, and a change to one
 * side's load must be made to the other.
 */
using SkiaSharp;

namespace Kettleway.Tools;

/// <summary>What the engine itself costs.</summary>
public static class EngineBench
{
    private const int SpriteCount = 300;
    private const int SpriteSide = 96;

    private static readonly AppDefinition Empty = new("Empty", new Dictionary<string, Action<Scene>> { ["Empty"] = _ => { } });

    public static IEnumerable<Figure> Tweens()
    {
        using var game = new TestGame(definition: Empty);
        // The durations run from 1 to 7, so the tweens turn at different moments, and repeating
        // keeps them all alive through warm-up and measurement.
        for (var i = 0; i < 1000; i++)
            new Node("Mover").Spawn().MoveTo(Vector2.One, 1 + i % 7, Ease.QuintInOut).Repeat(yoyo: true);

        // The limit of 0 bytes means that a single allocation on this thread in 2000 steps exceeds
        // it.
        var (milliseconds, bytes) = Figure.Cost(2000, () => game.Step());
        return [new("tween_step_ms", milliseconds, 0.25), new("tween_step_bytes", bytes, 0)];
    }

    public static IEnumerable<Figure> Sprites()
    {
        using var game = new TestGame(definition: Empty);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var (background, sprite) = (Disc(1280, 720), Disc(SpriteSide, SpriteSide));
        var root = new Node("Sprites").Spawn();
        root.Prop(background);
        var movers = Enumerable.Range(0, SpriteCount).Select(_ => root.Prop(sprite).Node).ToArray();

        var frame = 0;
        var (milliseconds, _) = Figure.Cost(200, () =>
        {
            frame++;
            for (var i = 0; i < movers.Length; i++)
                movers[i].Position = PlaceOf(i, frame) * Art.WorldUnitsPerPixel;
            game.Step().App.Draw(surface.Canvas);
        });
        // A limit of 1.15 allows the engine 15 percent over bare Skia, such as 2.3 ms against 2.0
        // ms.
        return [new("sprite_ratio", milliseconds / BareFrameMilliseconds(surface), 1.15)];
    }

    /// <summary>The yardstick: one background and 300 moving sprites, in bare Skia calls.</summary>
    public static double BareFrameMilliseconds(SKSurface surface)
    {
        using SKImage background = ToImage(Disc(1280, 720)), sprite = ToImage(Disc(SpriteSide, SpriteSide));
        var frame = 0;
        return Figure.Cost(200, () =>
        {
            frame++;
            surface.Canvas.Clear(SKColors.Black);
            surface.Canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < SpriteCount; i++)
            {
                // Skia wants the top left corner, so the centred place is shifted by (592, 312),
                // which puts a sprite at (0, 0) in the middle of the picture.
                var corner = PlaceOf(i, frame) + new Vector2(1280 - SpriteSide, 720 - SpriteSide) / 2;
                // Sprites land between pixels and need filtering, while the background lies
                // exactly on them.
                surface.Canvas.DrawImage(sprite, corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Linear));
            }
        }).Milliseconds;
    }

    /// <summary>
    /// Offsets in pixels from the centre. With at most 560 across and 300 down, a sprite of 96
    /// stays wholly inside 1280 by 720, so none is saved by clipping.
    /// </summary>
    private static Vector2 PlaceOf(int index, int frame) => new(560 * MathF.Sin(index * 1.7f + frame * 0.01f), 300 * MathF.Sin(index * 0.9f + frame * 0.013f));

    private static Sprite Disc(float width, float height) => new("disc", SKRect.Create(-width / 2, -height / 2, width, height), canvas =>
    {
        using var paint = new SKPaint { Color = Palette.Gold, IsAntialias = true };
        canvas.DrawCircle(0, 0, width / 2, paint);
    });

    private static SKImage ToImage(Sprite sprite)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Bounds.Width, (int)sprite.Bounds.Height));
        // The bounds start at minus half the size, so this moves the picture's corner to (0, 0).
        surface.Canvas.DrawPicture(sprite.Picture, -sprite.Bounds.Left, -sprite.Bounds.Top);
        return surface.Snapshot();
    }
}
