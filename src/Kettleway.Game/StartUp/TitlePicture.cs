/*
 * Builds the title from pictures and sets some of them moving. Build picks the day or Christmas
 * look, and the logo, kettle, clouds and snow each hand Motion functions that work out a pose from
 * the clock. None keeps a running position, and the scattered starting places repeat on each
 * build, so a newly built title carries on where the last one was.
 */
using Kettleway.Game.Events;

namespace Kettleway.Game;

/// <summary>The street of restaurants behind the game's name, by day or at Christmas.</summary>
public static class TitlePicture
{
    private const float Pavement = -318;

    private static readonly (int Restaurant, float X)[] Street =
        [(5, -1130), (9, 1130), (2, -770), (4, 770), (1, -410), (3, 410)];

    public static void Build(Node canvas)
    {
        // Read once per build, so the calendar data has to be loaded beforehand, as the splash
        // does.
        var isChristmas = ChristmasCalendarDataController.Instance.IsChristmasLook;
        var look = isChristmas ? "noel" : "day";
        var motion = canvas.Add(new Motion());
        canvas.Prop($"title/street/{look}");
        if (!isChristmas)
            Clouds(canvas, motion);

        foreach (var (restaurant, x) in Street)
            canvas.Prop($"map/buildings/{restaurant}", x, Pavement).Scaled(0.86f);

        var logo = canvas.Prop($"title/logo/{look}").Node;
        motion.Add(t => logo.Y = 310 + 7 * MathF.Sin(t * 1.6f));
        Kettle(canvas.Child("Kettle", 0, Pavement - 40), motion, isChristmas ? "title/kettle/lid_noel" : "title/kettle/lid");
        if (isChristmas)
            Snow(canvas, motion);
    }

    private static void Kettle(Node kettle, Motion motion, string lidSprite)
    {
        const int Puffs = 4;
        var spout = new Vector2(-198, 200);
        for (var i = 0; i < Puffs; i++)
        {
            var (puff, phase) = (kettle.Prop("icons/fx/puff").Node, (float)i / Puffs);
            motion.Add(t =>
            {
                // Age runs from 0 to 1 in 2.4 seconds and starts over; the phases 0, 0.25, 0.5 and
                // 0.75 keep the puffs 0.6 seconds apart.
                var age = (t / 2.4f + phase) % 1;
                puff.Position = spout + new Vector2(-50 * MathF.Sqrt(age), 230 * age);
                puff.Scale = new Vector2(0.2f + 0.8f * age);
                // Full until half its age, then 0.5 at age 0.75 and 0 at 1, which hides the jump
                // back to the spout.
                puff.Alpha = Math.Min(1, 2 * (1 - age));
            });
        }

        kettle.Prop("title/kettle/body");
        var lid = kettle.Prop(lidSprite).Node;
        motion.Add(t =>
        {
            // Zero for the negative half of the wave, so the lid rests about 1.2 seconds between
            // rattles while the kettle goes on rocking.
            var boil = Math.Max(0, MathF.Sin(t * 2.6f));
            lid.Y = 200 + 16 * boil * MathF.Abs(MathF.Sin(t * 14));
            lid.Rotation = 6 * boil * MathF.Sin(t * 14);
            kettle.Rotation = 2 * MathF.Sin(t * 2.6f);
        });
    }

    private static void Clouds(Node canvas, Motion motion)
    {
        const float Width = 2700;
        for (var i = 0; i < 5; i++)
        {
            var cloud = canvas.Prop("title/street/cloud", 0, 270 + Scatter(i, 2) * 260).Node.Scaled(0.7f + 0.15f * i);
            var (start, speed) = (Scatter(i, 1) * Width, 14 + 6 * i);
            // The remainder brings a cloud that passes 1350 back in at -1350.
            motion.Add(t => cloud.X = (start + speed * t) % Width - Width / 2);
        }
    }

    private static void Snow(Node canvas, Motion motion)
    {
        var area = new Vector2(2280, 1460);
        for (var i = 0; i < 70; i++)
        {
            // Gives 0.5, 0.8 or 1.1 for both size and fall, so larger flakes drop faster: 55, 88
            // or 121 a second.
            var nearness = 0.5f + i % 3 * 0.3f;
            var flake = canvas.Prop("title/street/flake").Node.Scaled(nearness);
            var start = new Vector2(Scatter(i, 1), Scatter(i, 2)) * area;
            motion.Add(t => flake.Position = new Vector2(
                start.X - area.X / 2 + 30 * MathF.Sin(t + start.Y), area.Y / 2 - (start.Y + 110 * nearness * t) % area.Y));
        }
    }

    /// <summary>Evenly spread numbers from 0 to 1 that are the same in every scene.</summary>
    private static float Scatter(int index, int axis) => (index + 1) * MathF.Pow(0.7548777f, axis) % 1;

    /// <summary>Poses the picture by the real clock alone, so that it does not jump from one scene to the next.</summary>
    private sealed class Motion : Component
    {
        private Action<float>? _pose;

        public void Add(Action<float> pose)
        {
            _pose += pose;
            // Poses at once, so the picture need not wait for the first update.
            pose(Time.RealNow);
        }

        protected override void OnUpdate() => _pose?.Invoke(Time.RealNow);
    }
}
