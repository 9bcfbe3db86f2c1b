/*
 * Gathers the appearance of a pass in one value, so that shared templates can draw either pass.
 * PassPanel plays MascotCycle in order, again and again, staying on each entry for its seconds.
 */
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>A pass's colours, scenery and mascot. The mascot stands in front of the scene and behind the stand.</summary>
public sealed record PassLook(
    OfferLook Button, PanelStyle Panel, Plate FreeLane, string Scene, string Stand, string Token, string Mascot,
    IReadOnlyList<(string Animation, float Seconds, bool Loops)> MascotCycle)
{
    /// <summary>
    /// The seconds fit whole rounds of MascotRig's animations: 5 is two of 2.5 or four of 1.25, and
    /// the cup drops once in 2.67.
    /// </summary>
    public static PassLook Space { get; } = new(
        new OfferLook("events/space/emblem", 0xff7a55d6, 0xffa5e86a),
        new PanelStyle(Face.Purple, new Plate(0xff3d3585, 0xff272260, 28) { Edge = 0xff1c1848 }, Face.Gold),
        new Plate(0xff8fd8ff, 0xff5fb0f0, 0),
        "events/space/scene", "events/space/saucer", "icons/money/ticket", "zorvik",
        [
            (MascotRig.Idle1, 5, true), (MascotRig.Idle2, 5, true), (MascotRig.Idle3, 5, true),
            (MascotRig.LiftedBall, 5, true), (MascotRig.CupDrop, 2.67f, false),
        ]);

    /// <summary>
    /// Smile2 lasts 1.89, so 5.67 gives three rounds; a new length there needs a new one here.
    /// </summary>
    public static PassLook Night { get; } = new(
        new OfferLook("events/night/emblem", 0xff27508f, 0xffff6f66),
        new PanelStyle(Face.Red, new Plate(0xff1f6b52, 0xff12483a, 28) { Edge = 0xff0c3329 }, Face.Green),
        new Plate(0xffeaf7ff, 0xffbfe0f5, 0),
        "events/night/scene", "events/night/chimney", "events/night/token", "santa",
        [(MascotRig.Smile, 5, true), (MascotRig.Idle, 5, true), (MascotRig.Smile2, 5.67f, true)])
    { Snows = true };

    public bool Snows { get; init; }
}
