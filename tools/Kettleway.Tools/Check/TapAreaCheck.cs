using Kettleway.Game.Stations;
using SkiaSharp;

namespace Kettleway.Tools;

/// <summary>A kitchen's tap areas: each is large enough, in front of the counter and clear of its neighbours.</summary>
public static class TapAreaCheck
{
    private const float SmallestSide = 56;

    /// <summary>The part of the 1280x720 picture that is in front of the counter.</summary>
    private static readonly SKRect Floor = new(0, 360, 1280, 720);

    public static void Run(Node kitchen, FaultsOf of)
    {
        var areas = kitchen.GetAllInChildren<Collider>().Where(area => area.Enabled).Select(area => In(kitchen, area)).ToList();
        foreach (var (index, area) in areas.Index())
        {
            of.Require(area.ShorterSide >= SmallestSide, area.Name, $"is under {SmallestSide} px to tap");
            of.Require(Floor.Contains(area.Box), area.Name, "reaches out of the kitchen");
            foreach (var other in areas.Skip(index + 1).Where(area.Overlaps))
                of.Add(area.Name, $"overlaps {other.Name}");
        }
    }

    private static Area In(Node kitchen, Collider area)
    {
        var (middle, half) = (kitchen.ToLocal(area.TapPoint) / Art.WorldUnitsPerPixel, area.Size / Art.WorldUnitsPerPixel / 2);
        var (x, y) = (640 + middle.X, 360 - middle.Y);
        var box = SKRectI.Round(new SKRect(x - half.X, y - half.Y, x + half.X, y + half.Y));
        return new Area(area.Node, box, MathF.Round(2 * Math.Min(half.X, half.Y)));
    }

    private sealed record Area(Node Node, SKRect Box, float ShorterSide)
    {
        public string Name => $"{Node.Name} at ({Box.MidX:0}, {Box.MidY:0})";

        public bool Overlaps(Area other) => Box.IntersectsWith(other.Box) && !IsGroupOf(other) && !other.IsGroupOf(this);

        // A group's area lies under its copies, to catch the taps between them.
        private bool IsGroupOf(Area other) =>
            Node.Get<MultiMachineController>()?.machines.Any(copy => copy.Node == other.Node) == true;
    }
}
