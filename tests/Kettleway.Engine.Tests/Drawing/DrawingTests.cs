/*
 * Checks what the engine draws, mostly by reading single pixels back, and also when and on which
 * thread sprites are painted into rasters. Tests build nodes in the sandbox's screen, then either
 * ask Game for a colour or a screenshot, or draw frames onto a surface of their own after resizing
 * the camera to match it. Those about threads record or hold up the sprite's paint callback, so
 * they make their own sprites instead of using the shared red one.
 */
using System.Diagnostics;
using Kettleway.Engine.Hosting;

namespace Kettleway.Engine.Tests;

public sealed class DrawingTests : SandboxTests
{
    /// <summary>
    /// An opaque square, 200 art units wide. It is static, so a raster it holds can outlive the
    /// test that caused it.
    /// </summary>
    private static readonly Sprite Red = new("red", new SKRect(-100, -100, 100, 100), canvas => canvas.DrawColor(SKColors.Red));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_at_rest_allocates_nothing(bool workers)
    {
        Game.Restart(workers: workers);
        var screen = Game.Screen();
        screen.Child("Image").Sized(200, 200).Add(new Image(Red));
        // Moved aside so that the sprite and the image both show, with the popup above them on a
        // screen of higher order.
        screen.Child("Sprite").Add(new SpriteRenderer(Red)).Node.X = 300;
        Game.Screen().Ordered(1).Child("Popup").Sized(100, 100).Add(new Image(Red));
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Game.App.World.Camera.Resize(1280, 720);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
                Game.App.Draw(surface.Canvas);
        }

        // The first frames prepare the pictures, on other threads when there are workers.
        Frames(3);
        // Waits for the raster itself, not for a number of frames, because a worker may take any
        // time to finish it.
        Assert.True(SpinWait.SpinUntil(() => Red.HasRasterAt(1), TimeSpan.FromSeconds(10)));
        Frames(10);

        // Code that runs in its first, plainer compilation may allocate where its optimised one does not, and on a busy
        // machine that one comes later: the frames are measured until they have had the time for it.
        var waited = Stopwatch.StartNew();
        long bytes;
        do
        {
            // Counts this thread only, so what workers allocate does not enter the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(10);
            // One batch of ten frames without an allocation ends the loop; otherwise the last
            // batch after ten seconds is what gets judged.
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        while (bytes > 0 && waited.Elapsed < TimeSpan.FromSeconds(10));

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Each point lies on the filled side and its mirror image on the empty one. Clockwise from the
    /// top, 0.4 of a turn is 144 degrees: (100, 100) lies at 45 and is filled, (-100, -100) at 225
    /// and is not.
    /// </summary>
    [Theory]
    [InlineData(FillFrom.Left, -100, 0)]
    [InlineData(FillFrom.Bottom, 0, -100)]
    [InlineData(FillFrom.Clockwise, 100, 100)]
    public void A_partial_fill_shows_its_own_side_only(FillFrom from, float x, float y)
    {
        Game.Screen().Child("Image").Sized(400, 400).Add(new Image(Red) { Fill = 0.4f, FillFrom = from });
        Assert.Equal((SKColors.Red, SKColors.Black), (Game.ColourAt(x, y), Game.ColourAt(-x, -y)));
    }

    [Fact]
    public void A_sprite_too_large_for_one_raster_keeps_its_size()
    {
        // The strip is 100,300 art units wide, and its right edge at 300 falls between 400 and 500
        // in the units that ColourAt takes. A strip squeezed to fit a raster would move that edge.
        var strip = new Sprite("strip", new SKRect(-100_000, -200, 300, 200), canvas => canvas.DrawColor(SKColors.Red));
        Game.Screen().Child("Strip").Add(new SpriteRenderer(strip));
        Assert.Equal((SKColors.Red, SKColors.Black), (Game.ColourAt(400, 0), Game.ColourAt(500, 0)));
    }

    [Fact]
    public void A_sprite_drawn_larger_is_rasterised_anew_and_keeps_a_sharp_edge()
    {
        using var blue = new SKPaint { Color = SKColors.Blue };
        var halves = new Sprite("halves", new SKRect(-10, -10, 10, 10), canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            canvas.DrawRect(0, -10, 10, 20, blue);
        });
        var node = Game.Screen().Child("Halves").Add(new SpriteRenderer(halves)).Node;
        // Drawn once at the small size first, so that a raster exists which would look blurred if
        // it were stretched to the new scale.
        Game.Screenshot().Dispose();

        // One art pixel is one device pixel here, so the edge runs down the middle of a 1280 px picture.
        node.Scale = new Vector2(8);
        using var picture = Game.Screenshot();
        using var pixels = SKBitmap.FromImage(picture);
        // Twenty art pixels at scale 8 cover 160, from 560 to 720, with the colours meeting at
        // 640. The samples at 638 and 641 would be mixed colours if the small raster had been
        // enlarged.
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Blue],
            new[] { 563, 638, 641, 716 }.Select(x => pixels.GetPixel(x, 360)));
    }

    [Fact]
    public void A_sprite_that_settles_at_a_new_size_is_made_sharp_on_another_thread_and_shown_meanwhile()
    {
        // Holds the thread of each painting. The queue is concurrent because the callback runs on
        // worker threads while the test reads it.
        var painters = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var dot = new Sprite("dot", new SKRect(-20, -20, 20, 20), canvas =>
        {
            painters.Enqueue(Environment.CurrentManagedThreadId);
            canvas.DrawColor(SKColors.Red);
        });
        var node = Game.Screen().Child("Dot").Add(new SpriteRenderer(dot)).Node;
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Game.App.World.Camera.Resize(1280, 720);
        SKColor Frame()
        {
            Game.App.Draw(surface.Canvas);
            using var picture = surface.Snapshot();
            using var pixels = SKBitmap.FromImage(picture);
            return pixels.GetPixel(640, 360);
        }

        Frame();
        // Forgets the painting of the first frame, so that only what the new scale causes is
        // counted.
        painters.Clear();

        // Near enough to the raster held that no other is made while it grows; once it has settled, a sharp one is.
        node.Scale = new Vector2(1.1f);
        // Six frames at an unchanged scale let the sprite count as settled, and none of them may
        // show a gap while the sharp raster is being made.
        Assert.All(Enumerable.Range(0, 6).Select(_ => Frame()), colour => Assert.Equal(SKColors.Red, colour));
        Assert.True(SpinWait.SpinUntil(() => !painters.IsEmpty, TimeSpan.FromSeconds(10)));
        // Had the frame painted the raster itself, this thread's number would be in the queue.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, painters);

        // Grown past what the held raster can stand for, as a popup that bounces in: that one is drawn meanwhile.
        painters.Clear();
        // Runs through 2, 2.5, 3 and 3.5, a new size in each frame, so the sprite has no time to
        // settle in between.
        for (var scale = 2f; scale < 4; scale += 0.5f)
        {
            node.Scale = new Vector2(scale);
            Assert.Equal(SKColors.Red, Frame());
        }

        Assert.True(SpinWait.SpinUntil(() => !painters.IsEmpty, TimeSpan.FromSeconds(10)));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, painters);
    }

    [Fact]
    public void A_large_sprite_that_comes_into_sight_is_drawn_from_its_shapes_at_once_and_its_raster_made_elsewhere()
    {
        // A raster painted on any thread but this one waits for the gate: a frame that waited for it would never end.
        using var gate = new ManualResetEventSlim();
        var frameThread = Environment.CurrentManagedThreadId;
        var board = new Sprite("board", new SKRect(-300, -200, 300, 200), canvas =>
        {
            // Painting on the frame's own thread passes freely, which lets the shapes be drawn at
            // once while a worker's raster is held back.
            if (Environment.CurrentManagedThreadId != frameThread)
                gate.Wait(TimeSpan.FromSeconds(10));
            canvas.DrawColor(SKColors.Red);
        });
        // Starts hidden, so the first frame draws black and the board's first sight comes in a
        // later frame, when the engine is already running.
        var node = Game.Screen().Child("Board").Add(new SpriteRenderer(board)).Node.Hidden();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Game.App.World.Camera.Resize(1280, 720);
        SKColor Frame()
        {
            Game.App.Draw(surface.Canvas);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(640, 360);
        }

        Assert.Equal(SKColors.Black, Frame());
        node.Active = true;
        Assert.Equal(SKColors.Red, Frame());
        // The gate is still closed, so a raster at this point could only have been painted by the
        // frame's thread.
        Assert.False(board.HasRasterAt(1), "The raster was painted in the frame.");

        // Lets the worker finish; the frame after it must look the same with the raster as it did
        // with the shapes.
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => board.HasRasterAt(1), TimeSpan.FromSeconds(10)));
        Assert.Equal(SKColors.Red, Frame());
    }

    [Fact]
    public void The_frame_that_meets_a_new_scene_leaves_a_growing_sprite_the_raster_it_holds_and_waits_for_no_other()
    {
        // A raster painted on another thread waits for the gate: a frame that waited for it would end after that one.
        using var gate = new ManualResetEventSlim(initialState: true);
        // The first counter is touched by the frame's thread alone and needs no lock; the second
        // is raised on workers, hence the interlocked increment and the volatile read.
        var (frameThread, paintedHere, paintedElsewhere) = (Environment.CurrentManagedThreadId, 0, 0);
        var dot = new Sprite("dot", new SKRect(-20, -20, 20, 20), canvas =>
        {
            if (Environment.CurrentManagedThreadId == frameThread)
            {
                paintedHere++;
            }
            else
            {
                // The wait comes before the count, so a painting held at the gate still counts as
                // none. A frame that waited for it would end after the five seconds, with the
                // count at 1.
                gate.Wait(TimeSpan.FromSeconds(5));
                Interlocked.Increment(ref paintedElsewhere);
            }

            canvas.DrawColor(SKColors.Red);
        });
        var node = Game.Screen().Child("Dot").Add(new SpriteRenderer(dot)).Node;
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Game.App.World.Camera.Resize(1280, 720);
        // The gate is open during these six frames, so the dot can get its raster before the scene
        // changes.
        for (var frame = 0; frame < 6; frame++)
            Game.Step().App.Draw(surface.Canvas);

        // Grown past its raster as another scene comes, as a win panel that shrinks away while the loading screen comes.
        (paintedHere, paintedElsewhere) = (0, 0);
        // Closed before the scale changes, so that no raster for the new size can slip through
        // uncounted.
        gate.Reset();
        node.Scale = new Vector2(3);
        Game.App.World.LoadAdditive("Overlay");
        Game.Step().App.Draw(surface.Canvas);
        // Zero on both sides means that the frame neither painted a raster itself nor waited for a
        // worker to do so.
        Assert.Equal((0, 0), (paintedHere, Volatile.Read(ref paintedElsewhere)));
        using (var pixels = surface.PeekPixels())
            Assert.Equal(SKColors.Red, pixels.GetPixelColor(640, 360));
        gate.Set();
    }

    [Fact]
    public void Order_masks_and_grey_reach_the_children()
    {
        var screen = Game.Screen();
        // The higher order lifts this node above its later sibling, which would otherwise cover
        // it.
        var masked = screen.Child("Masked").Sized(100, 100).Ordered(1).Add(new Mask()).Node;
        masked.Child("Red").Add(new SpriteRenderer(Red));
        screen.Child("Later").Stretched().Add(new Wash(SKColors.Blue));
        // The mask is 100 wide and so ends 50 from the centre. At 100 the red sprite would still
        // reach, but it is cut off and the blue wash shows.
        Assert.Equal((SKColors.Red, SKColors.Blue), (Game.ColourAt(0, 0), Game.ColourAt(100, 0)));

        masked.Grey = true;
        // Plain red has no blue in it, so equal channels above zero show that the parent's grey
        // reached the child.
        Assert.True(Game.ColourAt(0, 0) is { Red: > 0 } grey && grey.Red == grey.Blue);
    }

    /// <summary>
    /// Plain looks stand between the changed ones, so a tint, grey or opacity left over from one
    /// drawing would show in the next.
    /// </summary>
    [Fact]
    public void Each_drawing_shows_its_own_shade_whatever_the_one_before_it_had()
    {
        // Side by side in one frame, each after one with another tint, grey or opacity.
        (Color Tint, bool Grey, float Alpha)[] looks =
            [(SKColors.White, false, 1), (new(128, 255, 255), false, 1), (SKColors.White, false, 1), (SKColors.White, true, 1),
             (SKColors.White, false, 0.5f), (SKColors.White, false, 1)];
        var screen = Game.Screen();
        for (var i = 0; i < looks.Length; i++)
        {
            var node = screen.Child($"Red {i}", -800 + 320 * i).Add(new SpriteRenderer(Red)).Node;
            (node.Tint, node.Grey, node.Alpha) = looks[i];
        }

        var seen = looks.Select((_, i) => Game.ColourAt(-800 + 320 * i, 0)).ToArray();
        // The tint multiplies the channels: 255 red times 128/255 gives 128, while green and blue
        // stay 0.
        Assert.Equal([SKColors.Red, new(128, 0, 0), SKColors.Red], seen[..3]);
        Assert.True(seen[3] is { Red: > 0 } grey && grey.Red == grey.Green && grey.Green == grey.Blue, $"grey: {seen[3]}");
        // Half opacity over the black background also gives 128, and the last, plain square must
        // be full red again.
        Assert.Equal([new(128, 0, 0), SKColors.Red], seen[4..]);
    }

    /// <summary>
    /// The last number is the largest difference allowed in a colour channel: none for an opaque,
    /// untinted copy, and one level where opacity or a tint brings in another rounding.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 255, false, 0)]
    [InlineData(0f, 0.5f, 255, false, 0)]
    [InlineData(0.5f, 0.5f, 255, false, 0)]
    [InlineData(0.5f, 0.5f, 128, false, 1)]
    [InlineData(0.5f, 0f, 7, false, 1)]
    [InlineData(0f, 0.5f, 255, true, 1)]
    [InlineData(0.5f, 0.5f, 90, true, 1)]
    public void A_raster_moved_by_half_a_pixel_and_copied_shows_what_smooth_drawing_between_pixels_shows(
        float right, float down, byte alpha, bool tinted, int mostLevels)
    {
        // Soft edges and two translucent layers give the raster many levels of alpha, so that an
        // error in the resampling has somewhere to show.
        var dot = new Sprite("soft dot", new SKRect(-12, -12, 12, 12), canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(250, 250, 255, 220), IsAntialias = true };
            canvas.DrawCircle(0, 0, 9.3f, paint);
            paint.Color = new SKColor(20, 120, 200, 90);
            canvas.DrawCircle(3, -2, 4.1f, paint);
        });
        var raster = dot.RasterAt(1.37f);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        // Halves red and takes green to 0.8, leaving blue and alpha as they are.
        if (tinted)
            paint.ColorFilter = SKColorFilter.CreateColorMatrix([0.5f, 0, 0, 0, 0, 0, 0.8f, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0]);
        SKBitmap Drawn(Action<SKCanvas> draw)
        {
            var bitmap = new SKBitmap(new SKImageInfo(64, 64));
            for (var y = 0; y < 64; y++)
            {
                // The backdrop differs from pixel to pixel, so a wrong alpha shows as well as a
                // wrong colour. The largest value is 63 * 4 = 252, which fits a byte.
                for (var x = 0; x < 64; x++)
                    bitmap.SetPixel(x, y, new SKColor((byte)(x * 4), (byte)(y * 4), (byte)((x ^ y) * 4)));
            }

            using var canvas = new SKCanvas(bitmap);
            draw(canvas);
            return bitmap;
        }

        // The reference lets Skia interpolate at the fractional place. The copy below has the same
        // shift already in its pixels and is drawn at the whole pixel without smoothing.
        using var between = Drawn(canvas => canvas.DrawImage(raster.Image, 20 + right, 17 + down, new SKSamplingOptions(SKFilterMode.Linear), paint));
        using var copied = Drawn(canvas => canvas.DrawImage(raster.Moved(right, down)!, 20, 17, new SKSamplingOptions(SKFilterMode.Nearest), paint));
        var most = 0;
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var (one, other) = (between.GetPixel(x, y), copied.GetPixel(x, y));
                most = Math.Max(most, Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))));
            }
        }

        Assert.InRange(most, 0, mostLevels);
        // The moved raster is kept: asking twice for the same shift must give the same image and
        // not build another.
        Assert.Same(raster.Moved(right, down), raster.Moved(right, down));
    }

    [Fact]
    public void A_sprite_in_its_first_frame_stands_where_a_still_picture_shows_it()
    {
        // Stripes a pixel wide, between pixels: a copy moved by half a pixel would blur every one of them.
        var stripes = new Sprite("stripes", new SKRect(-20, -20, 20, 20), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White };
            for (var x = -20; x < 20; x += 2)
                canvas.DrawRect(x, -20, 1, 40, paint);
        });
        var node = Game.Screen().Child("Stripes").Add(new SpriteRenderer(stripes)).Node;
        // Off the whole pixels in both directions, so a first frame that rounded the place
        // differently from a still picture would differ in its stripes.
        node.Position = new Vector2(300.6f, -40.8f);
        Game.App.World.Camera.Resize(1280, 720);
        using SKSurface first = SKSurface.Create(new SKImageInfo(1280, 720)), still = SKSurface.Create(new SKImageInfo(1280, 720));
        // The order matters: this must be the first drawing of the sprite, before the still one
        // can leave anything behind for it.
        Game.App.Draw(first.Canvas);
        Game.App.Draw(still.Canvas, still: true);

        using SKPixmap one = first.PeekPixels(), other = still.PeekPixels();
        Assert.True(one.GetPixelSpan().SequenceEqual(other.GetPixelSpan()), "The first frame differs from a still picture.");
    }

    [Fact]
    public void Only_a_raster_that_lets_nothing_through_is_taken_as_opaque()
    {
        // Solid at its corners but for a hole in the middle, which must show what lies behind.
        var holed = new Sprite("holed", new SKRect(-100, -100, 100, 100), canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            using var hole = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
            canvas.DrawCircle(0, 0, 30, hole);
        });
        // An image marked opaque may be copied without blending, so a wrong mark would put the
        // hole's empty pixels over what lies behind.
        Assert.Equal(SKAlphaType.Opaque, Red.RasterAt(1).Image.AlphaType);
        Assert.NotEqual(SKAlphaType.Opaque, holed.RasterAt(1).Image.AlphaType);

        // Drawn over blue, each shows what lies behind it only where it lets anything through.
        foreach (var (sprite, middle) in new[] { (Red, SKColors.Red), (holed, SKColors.Blue) })
        {
            using var surface = SKSurface.Create(new SKImageInfo(200, 200));
            surface.Canvas.Clear(SKColors.Blue);
            var made = sprite.RasterAt(1);
            // Corner is where the raster begins relative to the art's origin, so adding 100 puts
            // that origin in the middle of the 200-pixel surface. There (100, 100) falls in the
            // hole and (5, 5) on solid red.
            surface.Canvas.DrawImage(made.Image, 100 + made.Corner.X, 100 + made.Corner.Y, new SKSamplingOptions(SKFilterMode.Nearest));
            using var pixels = surface.PeekPixels();
            Assert.Equal((SKColors.Red, middle), (pixels.GetPixelColor(5, 5), pixels.GetPixelColor(100, 100)));
        }
    }

    [Fact]
    public void What_changes_behind_an_opaque_cover_is_not_drawn_again_until_the_cover_fades()
    {
        var behind = Game.Screen().Child("Red").Add(new SpriteRenderer(Red)).Node;
        // Takes the parent, which is the whole screen, because Covers and the later fade are set
        // there and not on the wash.
        var cover = Game.Screen().Ordered(1).Child("Blue").Stretched().Add(new Wash(SKColors.Blue)).Node.Parent!;
        cover.Covers = true;
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var screen = new LastingScreen();
        Game.App.World.Camera.Resize(1280, 720);
        // Returns the rectangles that had to be drawn again; an empty list means that the surface
        // was left as it was.
        IReadOnlyList<SKRectI> Frame() => screen.Draw(Game.App, surface.Canvas);

        Assert.NotEmpty(Frame());
        behind.X = 300;
        Assert.Empty(Frame());
        Assert.Equal(SKColors.Blue, Game.ColourAt(300, 0));

        // A cover that fades shows what lies behind it, where it lies now.
        cover.Alpha = 0.5f;
        Assert.NotEmpty(Frame());
        Assert.True(Game.ColourAt(300, 0) is { Red: > 100, Blue: > 100 });
        // The red square has moved to 300 and no longer reaches the centre, so only the half-faded
        // blue over black is left there.
        Assert.True(Game.ColourAt(0, 0) is { Red: < 10, Blue: > 100 });
    }

    /// <summary>
    /// Markup must not count as text, even with a closing tag too many. A line breaks at a newline
    /// or between words; the single long word offers no such place, so it stays on one line and
    /// shrinks.
    /// </summary>
    [Theory]
    [InlineData("Go", 1, false)]
    [InlineData("<color=#ff0000>Go</color></color>", 1, false)]
    [InlineData("One\nTwo", 2, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 1, true)]
    [InlineData("several short words wrap", 2, false)]
    public void Text_wraps_before_it_shrinks_and_never_leaves_its_box(string text, int lines, bool shrinks)
    {
        var block = new TextBlock(text, new TextStyle(30, SKColors.Red), new Vector2(300, 80), Localizer.English);
        Assert.Equal((lines, shrinks), (block.LineCount, block.FontSize < 30));
        Assert.InRange(block.Width, 1, 300);
    }

    [Fact]
    public void Art_that_fails_to_paint_is_logged_once_and_the_rest_is_drawn()
    {
        Game.App.Dispose();
        // Errors in art are tolerated only when Strict is off. The nodes made below belong to this
        // app, which is the one that draws.
        using var lenient = new App(Sandbox.Empty, Game.App.Options with { Strict = false });
        var broken = new Sprite("broken", new SKRect(-10, -10, 10, 10), _ => throw new InvalidOperationException("boom"));
        var screen = Game.Screen();
        screen.Child("Broken").Add(new SpriteRenderer(broken));
        screen.Child("Red").Add(new SpriteRenderer(Red));

        lenient.World.Camera.Resize(192, 108);
        using var surface = SKSurface.Create(new SKImageInfo(192, 108));
        lenient.Draw(surface.Canvas);
        using var picture = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        // Three pixels right of the centre lies within the red square, which is added after the
        // broken sprite and so shows that drawing went on.
        Assert.Equal(SKColors.Red, pixels.GetPixel(96 + 3, 54));
        Assert.Single(lenient.Log.Lines, line => line.Contains("boom"));
    }

    [Fact]
    public void Sprites_compiled_side_by_side_paint_what_they_paint_one_at_a_time()
    {
        // A new scene's first frame compiles and rasterises its art on several threads.
        var paths = ContentFolder.Index("art", ".svg");
        var palette = new SvgSheet("palette", paths["palette"], null);
        // Builds new sprites on each call, so the second round cannot reuse rasters of the first.
        // The ordinal sort gives both rounds the same order.
        List<Sprite> Fresh() => [.. paths.Keys.Where(name => name.StartsWith("cafe/", StringComparison.Ordinal)
            || name.StartsWith("kitchen/", StringComparison.Ordinal)).Order(StringComparer.Ordinal)
            .SelectMany(name => new SvgSheet(name, paths[name], palette).Sprites)];
        static string PixelsOf(Sprite sprite)
        {
            var raster = sprite.RasterAt(1);
            using var pixels = SKBitmap.FromImage(raster.Image);
            // A hash stands for the pixels, so a mismatch is reported by the sprite's name and not
            // as a long run of bytes.
            return $"{sprite.Name} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels.Bytes))}";
        }

        var alone = Fresh().Select(PixelsOf).ToList();
        // AsOrdered keeps the results in the order of the source, without which the two lists
        // could differ though their pixels agree.
        var together = Fresh().AsParallel().AsOrdered().WithDegreeOfParallelism(8).Select(PixelsOf).ToList();
        // Two empty lists would be equal too, so this makes sure that there was art to compare.
        Assert.True(alone.Count > 40, $"{alone.Count} sprites");
        Assert.Equal(alone, together);
    }

    [Fact]
    public async Task A_raster_that_another_thread_paints_holds_up_no_one_who_asks_after_the_sprite()
    {
        using var painting = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var slow = new Sprite("slow", new SKRect(-10, -10, 10, 10), canvas =>
        {
            painting.Set();
            gate.Wait(TimeSpan.FromSeconds(30));
            canvas.DrawColor(SKColors.Red);
        });

        try
        {
            // Answers null at once and starts the painting on another thread, which the next line
            // waits to see begin.
            Assert.Null(slow.RasterSoon(2));
            Assert.True(painting.Wait(TimeSpan.FromSeconds(30)));
            // Asked from a task, so that a call blocked by the painter fails the test after five
            // seconds and does not hang it.
            var asking = Task.Run(() => (Soon: slow.RasterSoon(2), Other: slow.HasRasterAt(1)));
            Assert.Same(asking, await Task.WhenAny(asking, Task.Delay(TimeSpan.FromSeconds(5))));
            var (soon, other) = await asking;
            // Scale 2 is still being painted, and scale 1 was not asked for, so neither is there
            // yet.
            Assert.Null(soon);
            Assert.False(other);
        }
        finally
        {
            // Opened even when an assertion fails, or the painter would sit at the gate until its
            // own timeout.
            gate.Set();
        }

        Assert.True(SpinWait.SpinUntil(() => slow.RasterSoon(2) is not null, TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// A sprite whose picture records no drawing operation counts as failed, and its name becomes
    /// the message.
    /// </summary>
    [Fact]
    public void Every_sprite_compiles() =>
        Assert.All(Art.All(), sprite => Assert.True(sprite.Picture.ApproximateOperationCount > 0, sprite.Name));

    [Fact]
    public void A_skeleton_reports_each_loop_and_its_events_and_poses_children_with_their_parent()
    {
        // The coin bone's path takes the skin's name, and its parent is the root, so it has no
        // motion of its own and moves only as the root does.
        var rig = new Rig("Test").Bone("root").Bone("coin", "icons/money/{skin}", parent: "root")
            .Animation("slide", 1, (pose, t) => pose["root"].X = 200 * t, (0.5f, "half"));
        var skeleton = new Node("Figure").Add(new Skeleton(rig) { Skin = "coin" }).Spawn();
        skeleton.Completed += track => Game.Heard.Add(track.Name);
        skeleton.EventRaised += Game.Heard.Add;

        skeleton.Play("slide", loop: true, speed: 2);
        Game.Run(1.1f);
        // At speed 2 the one-second slide takes half a second: the event comes at 0.25 and 0.75,
        // the completions at 0.5 and 1.0, all within the 1.1 seconds.
        Assert.Equal(["half", "slide", "half", "slide"], Game.Heard);

        skeleton.Play("slide");
        skeleton.FlipX = true;
        Game.Run(3);
        // Played once, the slide adds one event and one completion to the four, however long the
        // clock runs on.
        Assert.Equal(6, Game.Heard.Count);
        // The slide ends with the root at 200 to the right; flipped, the coin must stand to the
        // left of the centre.
        Assert.NotEqual(SKColors.Black, Game.ColourAt(-300, 0));
    }
}
