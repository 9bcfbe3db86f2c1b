namespace Kettleway.Game.Look;

/// <summary>The bones and the gestures that the customers and the chef share. The origin is at the waist.</summary>
internal static class Person
{
    public const string Root = "root";
    public const string Head = "head";
    public const string LeftArm = "left_arm";
    public const string RightArm = "right_arm";

    /// <summary>Eyes, brows and mouth together: moving it turns the gaze.</summary>
    public const string Features = "features";

    private const float BlinkEvery = 3.4f;
    private const float BlinkSeconds = 0.13f;

    public static Rig Bones(string name) => new Rig(name)
        .Bone(Root)
        .Bone("back", "people/back/{skin}?", Head)
        .Bone(LeftArm, "people/arm/{skin}", Root)
        .Bone(RightArm, "people/arm/{skin}", Root)
        .Bone("body", "people/body/{skin}", Root)
        .Bone(Head, "people/head/{skin}", Root, y: 48)
        .Bone("flush", null, Head)
        .Bone(Features, null, Head)
        .Bone("eyes", null, Features)
        .Bone("brows", null, Features)
        .Bone("mouth", null, Features)
        .Bone("front", "people/front/{skin}?", Features);

    /// <summary>Puts the parts together, upright and with hanging arms. Every pose starts here.</summary>
    public static void Stand(this Pose pose, Build build, Mood mood)
    {
        var shoulder = build == Build.Broad ? 55 : 44;
        (pose[LeftArm].X, pose[LeftArm].Y, pose[LeftArm].ScaleX) = (-shoulder, -48, -1);
        (pose[RightArm].X, pose[RightArm].Y) = (shoulder, -48);
        pose.Arms(10, 10);
        pose[Head].Y = -121;
        pose[Root].Scale = build == Build.Child ? 0.84f : 1;
        pose[Head].Scale = build == Build.Child ? 1.08f : 1;

        var blinks = mood.Eyes == Mood.OpenEyes && pose.Age % BlinkEvery < BlinkSeconds;
        pose["eyes"].Sprite = blinks ? Mood.ShutEyes : mood.Eyes;
        pose["brows"].Sprite = mood.Brows;
        pose["mouth"].Sprite = mood.Mouth;
        pose["flush"].Sprite = mood == Mood.Fuming ? "people/face/flush" : null;
    }

    /// <summary>Lifts the arms sideways by so many degrees.</summary>
    public static void Arms(this Pose pose, float left, float right) =>
        (pose[LeftArm].Rotation, pose[RightArm].Rotation) = (left, -right);

    public static void Breathe(this Pose pose, float t)
    {
        pose[Root].ScaleY *= 1 + 0.012f * Curve.Wave(t);
        pose[Head].Y -= 1.2f * Curve.Wave(t - 0.1f);
    }

    /// <summary>Hops with both arms in the air.</summary>
    public static void Cheer(this Pose pose, float t, float hops)
    {
        var hop = Curve.Hop(t, hops);
        pose[Root].Y = -14 * hop;
        pose[Head].Rotation = 5 * Curve.Wave(t, hops / 2);
        pose.Arms(130 + 18 * hop, 130 + 18 * hop);
    }

    public static void Show(this BonePose bone, string sprite, float x, float y, float alpha = 1) =>
        (bone.Sprite, bone.X, bone.Y, bone.Alpha) = (sprite, x, y, alpha);
}
