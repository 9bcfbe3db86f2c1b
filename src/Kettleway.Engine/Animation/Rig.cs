namespace Kettleway.Engine.Animation;

/// <summary>
/// A cut-out figure and its animations, built once and shared. Its parts are drawn in one coordinate system (art
/// pixels, y down) where they stand at rest, and "{skin}" in a sprite's name stands for the skeleton's skin.
/// </summary>
public sealed class Rig(string name)
{
    private readonly Dictionary<string, RigAnimation> _animations = [];

    public string Name => name;

    internal List<RigBone> Bones { get; } = [];

    internal Dictionary<string, int> BoneIndexes { get; } = [];

    /// <summary>Adds a bone, drawn over those before it. It turns and scales about (x, y); its parent may come later.</summary>
    /// <param name="bone">Its name in poses.</param>
    /// <param name="sprite">What it shows at rest, if anything. A name that ends in "?" may be missing from a skin.</param>
    /// <param name="parent">The bone that it follows.</param>
    /// <param name="x">The joint's x.</param>
    /// <param name="y">The joint's y.</param>
    public Rig Bone(string bone, string? sprite = null, string? parent = null, float x = 0, float y = 0)
    {
        BoneIndexes.Add(bone, Bones.Count);
        Bones.Add(new RigBone(sprite, parent, new Vector2(x, y)));
        return this;
    }

    /// <summary>
    /// Adds an animation: a function that moves bones from rest for a progress from 0 to 1, and events at such progresses.
    /// </summary>
    public Rig Animation(string animation, float seconds, Action<Pose, float> pose, params (float At, string Name)[] events)
    {
        _animations[animation] = new RigAnimation(animation, seconds, pose, events);
        return this;
    }

    public bool Has(string animation) => _animations.ContainsKey(animation);

    internal RigAnimation Find(string animation) =>
        _animations.GetValueOrDefault(animation)
            ?? throw new ContentException($"The rig '{name}' has no animation '{animation}'.");
}

internal sealed record RigBone(string? Sprite, string? Parent, Vector2 Joint);

internal sealed record RigAnimation(string Name, float Seconds, Action<Pose, float> Pose, (float At, string Name)[] Events);

/// <summary>The bones of one skeleton, by name, for an animation to move.</summary>
public sealed class Pose
{
    private readonly Rig _rig;

    internal Pose(Rig rig) => (_rig, Bones) = (rig, [.. rig.Bones.Select(_ => new BonePose())]);

    /// <summary>
    /// Seconds that the skeleton has run, from a start of its own: for blinks and the like, which ignore the loop.
    /// </summary>
    public float Age { get; internal set; }

    internal BonePose[] Bones { get; }

    public BonePose this[string bone] => _rig.BoneIndexes.TryGetValue(bone, out var index)
        ? Bones[index]
        : throw new ContentException($"The rig '{_rig.Name}' has no bone '{bone}'.");
}

/// <summary>How far a bone is from rest, as in SVG: art pixels with y down, degrees clockwise. Its children follow.</summary>
public sealed class BonePose
{
    internal SpriteMemory Memory;

    public float X { get; set; }

    public float Y { get; set; }

    public float Rotation { get; set; }

    public float ScaleX { get; set; }

    public float ScaleY { get; set; }

    public float Scale { get => ScaleX; set => ScaleX = ScaleY = value; }

    public float Alpha { get; set; }

    /// <summary>What the bone shows; none hides it.</summary>
    public string? Sprite { get; set; }

    internal void Rest(RigBone bone) => (X, Y, Rotation, Scale, Alpha, Sprite) = (0, 0, 0, 1, 1, bone.Sprite);
}
