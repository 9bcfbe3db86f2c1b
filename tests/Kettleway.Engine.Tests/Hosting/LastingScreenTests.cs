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
        using Sandbox lasting = new(), whole = new();
        using SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height)), fresh = SKSurface.Create(new SKImageInfo(Width, Height));
        using var screen = new LastingScreen();
        var (scene, copy) = (new Scene(lasting), new Scene(whole));
        for (var frame = 0; frame < 60; frame++)
        {
            scene.Change(frame);
            copy.Change(frame);
            screen.Draw(lasting.Step().App, kept.Canvas);
            whole.Step().App.Draw(fresh.Canvas);
            Assert.True(LookAlike(kept, fresh), $"The frame {frame} differs from the same frame drawn whole.");
        }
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
