/*
 * Dresses a node as a bin and returns the controller added to it, which holds either a skeleton
 * posed by one shared rig or two child pictures as nodes.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Restaurants;

/// <summary>The two bins: one whose lid swings, and one of two pictures.</summary>
internal static class BinTemplate
{
    private const string Lid = "lid";

    private static readonly Rig Rig = new Rig("bin")
        .Bone("can", "kitchen/bin/can", y: 56)
        .Bone(Lid, "kitchen/bin/lid", parent: "can", x: 46, y: -24)
        .Animation(StationClip.On, 0.5f, (pose, t) =>
        {
            // Both curves end on the values they start from, 0 and 1, so the bin is back at rest
            // when the clip ends.
            pose[Lid].Rotation = Curve.Through(t, 0, 55, 40, 0, 4, 0);
            pose["can"].ScaleY = Curve.Through(t, 1, 1.04f, 1, 0.95f, 1, 1);
        });

    public static TrashBinController Swinging(Node node) =>
        node.Add(new TrashBinController { skeleton = node.Add(new Skeleton(Rig)) });

    public static TrashBinNoAnimController Plain(Node node) => node.Add(new TrashBinNoAnimController
    {
        Open = node.Picture("Open", "kitchen/bin/open").Node,
        Close = node.Picture("Close", "kitchen/bin/closed").Node,
    });
}
