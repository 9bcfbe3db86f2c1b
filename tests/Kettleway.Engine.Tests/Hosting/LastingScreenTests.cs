using Kettleway.Engine.Hosting;

namespace Kettleway.Engine.Tests;

public sealed class LastingScreenTests
{
    private const int Width = 640, Height = 360;

    private static readonly Sprite Dot = new("dot", new SKRect(-30, -20, 30, 20), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        canvas.DrawOval(0, 0, 30, 20, paint);
        paint.Color = SKColors.Purple;
        canvas.DrawRect(-30, -4, 30, 8, paint);
    });

    // Every pixel of the background differs from its neighbours, so a stale one shows.
    private static readonly Sprite Gradient = new("gradient", new SKRect(-960, -540, 960, 540), canvas =>
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(-960, -540), new SKPoint(960, 540), [SKColors.Teal, SKColors.Maroon], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(-960, -540, 1920, 1080, paint);
    });

    [Fact]
    public void Frames_drawn_only_where_they_change_look_as_frames_drawn_whole()
    {
        using var twins = new Twins();
        for (var frame = 0; frame < 60; frame++)
        {
            twins.Both(scene => scene.Change(frame));
            twins.Draw($"The frame {frame}");
        }
    }

    [Fact]
    public void A_large_change_drawn_in_bands_on_several_threads_looks_as_one_pass_draws_it()
    {
        var info = new SKImageInfo(Width, Height);
        using Sandbox banded = new(), whole = new();
        using SKSurface inBands = SKSurface.Create(info), inOne = SKSurface.Create(info);
        using LastingScreen bands = new(threads: 4), one = new(threads: 1);
        (Scene Scene, Flurry Flurry, Node Beams)[] games = [
            (new Scene(banded), new Flurry(banded), Beams(banded)), (new Scene(whole), new Flurry(whole), Beams(whole))];
        // The beams are so large that a frame that meets them has their raster made on another thread, whose end the twins
        // could meet in different frames: a still frame makes each twin's at once.
        banded.App.Draw(inBands.Canvas, still: true);
        whole.App.Draw(inOne.Canvas, still: true);
        var large = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            foreach (var (scene, flurry, beams) in games)
            {
                scene.Change(frame % 60);
                flurry.Change(frame);
                beams.Rotation = -frame * 1.7f;
                beams.Active = frame % 40 < 30;
            }

            // The canvas alone lends no pixels to share, so the twin is drawn in one pass.
            var areas = bands.Draw(banded.Step().App, inBands);
            Assert.Equal(one.Draw(whole.Step().App, inOne.Canvas), areas);
            using SKPixmap a = inBands.PeekPixels(), b = inOne.PeekPixels();
            large += LastingScreen.IsLarge([.. areas], a) ? 1 : 0;
            Assert.True(NearlyEqual(a, b), $"The frame {frame} differs from the one drawn in one pass.");
        }

        Assert.InRange(large, 60, 90);
        Assert.InRange(bands.Split, 8, 200);
    }

    [Fact]
    public void A_screen_at_rest_is_not_drawn_and_one_small_mover_draws_only_around_itself()
    {
        using var game = new Sandbox();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var screen = new LastingScreen();
        var scene = new Scene(game);
        Assert.Equal([new SKRectI(0, 0, Width, Height)], screen.Draw(game.Step().App, surface.Canvas));

        // A sprite that has just come to rest is made sharp a few frames later.
        var drawn = Enumerable.Range(0, 10).Select(_ => screen.Draw(game.Step().App, surface.Canvas).Count).ToList();
        Assert.All(drawn[5..], count => Assert.Equal(0, count));

        scene.Mover.Position += new Vector2(3.5f, 0);
        var areas = screen.Draw(game.Step().App, surface.Canvas);
        Assert.InRange(areas.Sum(area => area.Width * area.Height), 1, Width * Height / 50);

        Assert.Equal([new SKRectI(0, 0, Width, Height)], screen.Draw(game.Step().App, surface.Canvas, keepsPixels: false));
        screen.Forget();
        Assert.Equal([new SKRectI(0, 0, Width, Height)], screen.Draw(game.Step().App, surface.Canvas));
    }

    [Fact]
    public void A_slow_drifter_is_drawn_again_only_once_it_has_moved_half_a_pixel()
    {
        using var twins = new Twins();
        twins.Draw("The first frame", frames: 10);

        // A third of a unit is a ninth of a pixel here: 60 frames cover about six and a half pixels.
        var drawn = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            twins.Both(scene => scene.Mover.Position += new Vector2(1 / 3f, 0.05f));
            drawn += twins.Draw($"The frame {frame}").Count > 0 ? 1 : 0;
        }

        Assert.InRange(drawn, 10, 16);
    }

    [Fact]
    public void A_sprite_that_turns_slowly_is_drawn_again_only_once_a_corner_has_moved_half_a_pixel_and_rests_where_it_stands()
    {
        using var twins = new Twins();
        twins.Draw("The first frame", frames: 10);

        // The dot is 30 pixels wide here: its corners move a fifth of a pixel a frame.
        var drawn = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            twins.Both(scene => scene.Spinner.Rotation = frame * 0.6f);
            drawn += twins.Draw($"The frame {frame}").Count > 0 ? 1 : 0;
        }

        Assert.InRange(drawn, 10, 30);

        // A turn that moves its corners less than half a pixel waits; once it rests, the sprite is drawn where it stands,
        // as a single picture shows it.
        twins.Draw("The frame after the last turn", frames: 10);
        twins.Both(scene => scene.Spinner.Rotation += 1.2f);
        Assert.Empty(twins.Draw("The frame of a small turn"));
        Assert.NotEmpty(twins.Draw("The frame at rest"));
        using var still = SKSurface.Create(new SKImageInfo(Width, Height));
        twins.Lasting.App.Draw(still.Canvas, still: true);
        Assert.True(LookAlike(twins.Kept, still), "The sprite at rest is not where it stands.");
    }

    [Fact]
    public void Many_movers_late_in_the_frame_are_drawn_over_a_kept_backdrop_that_follows_what_changes_behind_them()
    {
        using var twins = new Twins(game => new Flurry(game));
        for (var frame = 0; frame < 120; frame++)
        {
            // Behind the flurry the scene changes now and then; the flurry itself changes every frame, and thins out.
            twins.Both((scene, flurry) =>
            {
                scene.Change(frame % 60);
                flurry!.Change(frame);
            });
            twins.Draw($"The frame {frame}");
        }

        Assert.True(twins.Screen.Split is >= 8 and <= 200, $"split {twins.Screen.Split}");

        // A window that keeps no pixels is drawn whole, flurry and all, and the next kept frame starts over.
        Assert.Equal([new SKRectI(0, 0, Width, Height)], twins.Screen.Draw(twins.Lasting.Step().App, twins.Kept.Canvas, keepsPixels: false));
        twins.Both((_, flurry) => flurry!.Change(200));
        twins.Draw("The frame after one drawn whole");
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1f)]
    public void What_is_drawn_after_the_busy_movers_is_kept_in_a_layer_over_them_that_follows_its_own_changes(float overAlpha)
    {
        using var twins = new Twins(game => new Flurry(game, overAlpha));
        for (var frame = 0; frame < 120; frame++)
        {
            var layered = twins.Screen.Over is not null;
            twins.Both((scene, flurry) =>
            {
                scene.Change(frame % 60);
                flurry!.Change(frame);
            });
            var areas = twins.Draw($"The frame {frame}");

            // Where the layer is solid and stays, what changes behind it is not drawn again.
            if (overAlpha >= 1 && layered && frame % 10 != 0)
                Assert.DoesNotContain(areas, area => twins.PanelOnScreen.Contains(area));
        }

        Assert.NotNull(twins.Screen.Over);
    }

    [Fact]
    public void A_frame_painted_through_the_backdrop_and_the_layer_over_it_looks_as_its_calls_played_in_order()
    {
        using var game = new Sandbox();
        using SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height)), inOrder = SKSurface.Create(new SKImageInfo(Width, Height));
        using var screen = new LastingScreen();
        var (scene, flurry) = (new Scene(game), new Flurry(game, overAlpha: 0.6f));
        screen.Recorded = (behind, front, over) =>
        {
            inOrder.Canvas.Clear(SKColors.Transparent);
            foreach (var part in new[] { behind, front, over })
                inOrder.Canvas.DrawPicture(part);
        };

        var layered = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            scene.Change(frame % 60);
            flurry.Change(frame);
            screen.Draw(game.Step().App, kept);
            layered += screen.Over is null ? 0 : 1;

            // Where the layer is seen through, it is blended as a whole instead of call by call: a few levels apart at most.
            var (most, differ) = Difference(kept, inOrder);
            Assert.True(most <= 4, $"The frame {frame} differs by {most} levels in {differ} pixels.");
        }

        Assert.InRange(layered, 30, 120);
    }

    /// <summary>
    /// One game drawn through a lasting screen and its twin drawn whole each frame, to be changed alike and compared.
    /// </summary>
    private sealed class Twins : IDisposable
    {
        private readonly Sandbox _whole = new();
        private readonly SKSurface _fresh = SKSurface.Create(new SKImageInfo(Width, Height));
        private readonly (Scene Scene, Flurry? Flurry) _one, _other;

        public Twins(Func<Sandbox, Flurry>? flurry = null)
        {
            _one = (new Scene(Lasting), flurry?.Invoke(Lasting));
            _other = (new Scene(_whole), flurry?.Invoke(_whole));
        }

        public Sandbox Lasting { get; } = new();

        public SKSurface Kept { get; } = SKSurface.Create(new SKImageInfo(Width, Height));

        public LastingScreen Screen { get; } = new();

        /// <summary>The pixels inside the flurry's solid panel, a little within its edges.</summary>
        public SKRectI PanelOnScreen => _one.Flurry!.PanelOnScreen;

        public void Both(Action<Scene> change) => Both((scene, _) => change(scene));

        public void Both(Action<Scene, Flurry?> change)
        {
            change(_one.Scene, _one.Flurry);
            change(_other.Scene, _other.Flurry);
        }

        /// <summary>Steps both, draws both, and fails unless they look alike. Returns what the lasting screen drew.</summary>
        public IReadOnlyList<SKRectI> Draw(string what, int frames = 1)
        {
            var areas = Screen.Draw(Lasting.Step(frames).App, Kept.Canvas);
            _whole.Step(frames).App.Draw(_fresh.Canvas);
            Assert.True(LookAlike(Kept, _fresh), $"{what} differs from the same frame drawn whole.");
            return areas;
        }

        public void Dispose()
        {
            Screen.Dispose();
            Kept.Dispose();
            _fresh.Dispose();
            Lasting.Dispose();
            _whole.Dispose();
        }
    }

    /// <summary>The largest difference of a colour level between two pictures, and in how many pixels they differ.</summary>
    private static (int Most, int Pixels) Difference(SKSurface one, SKSurface other)
    {
        using SKPixmap a = one.PeekPixels(), b = other.PeekPixels();
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var (most, pixels) = (0, 0);
        for (var i = 0; i < left.Length; i += 4)
        {
            var shade = 0;
            for (var level = i; level < i + 4; level++)
                shade = Math.Max(shade, Math.Abs(left[level] - right[level]));
            (most, pixels) = (Math.Max(most, shade), pixels + (shade > 0 ? 1 : 0));
        }

        return (most, pixels);
    }

    /// <summary>
    /// Whether the pixels are the same, but for a few on a smoothed edge that a band's edge cuts, which the drawing library
    /// works out a shade or two apart.
    /// </summary>
    private static bool NearlyEqual(SKPixmap one, SKPixmap other)
    {
        const int Shades = 8, Bytes = 64;
        var left = one.GetPixelSpan();
        var right = other.GetPixelSpan();
        var differ = 0;
        for (var i = 0; i < left.Length && differ <= Bytes; i++)
        {
            if (Math.Abs(left[i] - right[i]) > Shades)
                return false;
            differ += left[i] == right[i] ? 0 : 1;
        }

        return differ <= Bytes;
    }

    /// <summary>
    /// Whether no pixel differs by more than the shade that a smoothed clip edge may take when it is drawn in parts.
    /// </summary>
    private static bool LookAlike(SKSurface one, SKSurface other)
    {
        const int Shades = 16;
        using SKImage a = one.Snapshot(), b = other.Snapshot();
        using SKBitmap first = SKBitmap.FromImage(a), second = SKBitmap.FromImage(b);
        var left = first.GetPixelSpan();
        var right = second.GetPixelSpan();
        for (var i = 0; i < left.Length; i++)
        {
            if (Math.Abs(left[i] - right[i]) > Shades)
                return false;
        }

        return true;
    }

    /// <summary>Light that turns behind the rest: a large picture, rotated and smoothed, at half strength.</summary>
    private static Node Beams(Sandbox game)
    {
        var beams = new Sprite("beams", new SKRect(-400, -400, 400, 400), canvas =>
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 400, [SKColors.Yellow, SKColors.Transparent], SKShaderTileMode.Clamp),
            };
            for (var i = 0; i < 12; i++)
                canvas.DrawArc(new SKRect(-400, -400, 400, 400), i * 30, 14, useCenter: true, paint);
        });
        game.App.Enter();
        var node = game.Screen().Child("Beams").Add(new SpriteRenderer(beams)).Node;
        node.Alpha = 0.5f;
        node.SiblingIndex = 0;
        return node;
    }

    /// <summary>Dots that all move in every frame, drawn after the rest, as falling snow is; some go away on the way.</summary>
    private sealed class Flurry
    {
        private const int Count = 40;

        private readonly List<Node> _dots;
        private readonly Node? _over, _panel;

        /// <param name="overAlpha">
        /// When given, a row and a panel are drawn over the flurry with that opacity; one of the row's dots moves now and
        /// then, and so does the panel.
        /// </param>
        public Flurry(Sandbox game, float? overAlpha = null)
        {
            game.App.Enter();
            var screen = game.Screen();

            // A row that stays, so that the flurry begins well after the calls that change behind it.
            for (var i = 0; i < 12; i++)
                screen.Child($"Still{i}", -880 + i * 160, 460).Add(new SpriteRenderer(Dot));
            var flurry = screen.Child("Flurry");
            _dots = [.. Enumerable.Range(0, Count).Select(i => flurry.Child($"Dot{i}", -800 + i * 40, 500).Add(new SpriteRenderer(Dot)).Node)];
            if (overAlpha is not { } alpha)
                return;

            // Seen through or not, so that what the flurry draws under it shows or is hidden.
            var row = screen.Child("Over");
            row.Alpha = alpha;
            for (var i = 0; i < 12; i++)
                _over = row.Child($"Over{i}", -880 + i * 160, -100).Add(new SpriteRenderer(Dot)).Node;
            _panel = row.Child("Panel", 0, 0).Sized(1500, 800).Add(new Wash(SKColors.Navy)).Node;
        }

        /// <summary>The panel's pixels on a screen a third of the world's size, two squares of the layer within its edges.</summary>
        public SKRectI PanelOnScreen => _panel is null
            ? SKRectI.Empty
            : SKRectI.Inflate(SKRectI.Create((int)(_panel.Position.X / 3 + Width / 2 - 250), (int)(Height / 2 - _panel.Position.Y / 3 - 400 / 3f), 500, 800 / 3), -64, -64);

        public void Change(int frame)
        {
            for (var i = 0; i < _dots.Count; i++)
            {
                _dots[i].Position = new Vector2(-800 + i * 40 + 20 * MathF.Sin(frame * 0.1f + i), 500 - (frame * 7.7f + i * 31) % 1000);
                _dots[i].Active = (frame + i) % 23 != 0;
            }

            if (_over is not null && frame % 10 == 0)
                _over.Position = new Vector2(_over.Position.X, -100 + frame % 70 * 4);
            if (_panel is not null && frame % 10 == 0)
                _panel.Position = new Vector2((frame % 40 - 20) * 3, 0);
        }
    }

    /// <summary>Something of every kind that is drawn, each changing in its own way and at its own time.</summary>
    private sealed class Scene
    {
        private readonly Node _spinner, _window, _blink;
        private readonly Label _label;
        private readonly Wash _wash;

        public Scene(Sandbox game)
        {
            game.App.Enter().World.Camera.Resize(Width, Height);
            var screen = game.Screen();
            screen.Child("Back").Stretched().Add(new Image(Gradient));
            Mover = screen.Child("Mover", -600, 0).Add(new SpriteRenderer(Dot)).Node;
            _spinner = screen.Child("Spinner", 300, 200).Add(new SpriteRenderer(Dot)).Node;
            _window = screen.Child("Window", 0, -300).Sized(300, 150).Add(new Mask { CornerRadius = 20 }).Node;
            _window.Child("Inside").Sized(400, 400).Add(new Wash(SKColors.Blue));
            _window.Child("Passer", -200, 0).Add(new SpriteRenderer(Dot));
            _blink = screen.Child("Blink", -300, 300).Add(new SpriteRenderer(Dot)).Node;
            _label = screen.Child("Label", 500, -350).Sized(300, 100).Add(new Label(new TextStyle(40, SKColors.White)));
            _wash = screen.Child("Wash", -700, -400).Sized(100, 100).Add(new Wash(SKColors.Green));
        }

        public Node Mover { get; }

        public Node Spinner => _spinner;

        public void Change(int frame)
        {
            if (frame < 20)
                Mover.Position += new Vector2(7.3f, 0.4f);
            if (frame < 30)
                _spinner.Rotation = frame * 5;
            if (frame is > 5 and < 25)
                _window.Position += new Vector2(12.5f, 3);
            _window.Children[1].Position = new Vector2(-200 + frame * 9, 0);
            _blink.Active = frame % 7 < 3;
            _label.Text = $"{frame / 10} of {frame % 4}";
            _wash.Colour = frame < 33 ? SKColors.Green : SKColors.Yellow;
            _wash.Node.Alpha = frame is > 40 and < 45 ? 0.5f : 1;
            _spinner.Tint = frame > 35 ? SKColors.Red : SKColors.White;
            Mover.Grey = frame > 45;
            _window.Scale = new Vector2(frame == 50 ? 1.2f : 1);
        }
    }
}
