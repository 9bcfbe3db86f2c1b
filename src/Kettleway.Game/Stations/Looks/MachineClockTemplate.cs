/*
 * Assembles the clock's node tree in code and hands its dials and fill layers to a new controller.
 * Build calls Dial once per stopwatch, then gives the last one a looping swing.
 */
namespace Kettleway.Game.Stations;

/// <summary>Three hidden stopwatches, the last of which rings.</summary>
internal static class MachineClockTemplate
{
    private const string Ring = "Ring";

    public static MachineClockController Build()
    {
        var root = new Node("Clock");
        // The order must match the controller's Cooking, Cooked and AboutToBurn indices, which
        // address both arrays.
        SpriteRenderer[] fills = [Dial(root, "cooking"), Dial(root, "cooked"), Dial(root, "burning")];
        var alarm = root.Children[MachineClockController.AboutToBurn];
        alarm.Add(new Animator { DefaultState = Ring, RealTime = false })
            .Define(Ring, 0.25f, t => alarm.Rotation = 9 * Curve.Wave(t), loop: true);
        // Every child of the root becomes a dial, so an extra child would shift or lengthen the
        // list.
        return root.Add(new MachineClockController { clocks = [.. root.Children], clockFillLayers = fills });
    }

    private static SpriteRenderer Dial(Node clock, string name)
    {
        var dial = clock.Child(name).Hidden();
        dial.Add(new SpriteRenderer($"kitchen/clock/{name}"));
        var fill = dial.Child("Fill").Add(new SpriteRenderer($"kitchen/clock/{name}_fill") { FillFrom = FillFrom.Clockwise });
        dial.Child("Glass").Add(new SpriteRenderer("kitchen/clock/glass"));
        return fill;
    }
}
