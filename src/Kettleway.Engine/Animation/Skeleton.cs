namespace Kettleway.Engine.Animation;

/// <summary>Shows a <see cref="Rig"/> and plays its animations on two tracks; track 1 poses over track 0.</summary>
public sealed class Skeleton(Rig rig) : Graphic
{
    private readonly Track?[] _tracks = new Track?[2];
    private readonly Dictionary<string, Sprite?> _sprites = [];
    private readonly Pose _pose = new(rig);

    public event Action<Track>? Started;

    /// <summary>At the end of an animation, and of every loop.</summary>
    public event Action<Track>? Completed;

    /// <summary>The name of an event that an animation has reached.</summary>
    public event Action<string>? EventRaised;

    public Rig Rig => rig;

    public string Skin
    {
        get;
        set
        {
            field = value;
            _sprites.Clear();
        }
    } = "";

    /// <summary>Looped from creation, unless something is playing by then.</summary>
    public string? FirstAnimation { get; init; }

    /// <summary>Of both tracks; 0 pauses them.</summary>
    public float Speed { get; set; } = 1;

    public bool FlipX { get; set; }

    public bool RealTime { get; set; }

    /// <summary>The name of the animation on track 0.</summary>
    public string? Current => _tracks[0]?.Name;

    public Track? TrackAt(int track) => _tracks[track];

    /// <summary>Starts an animation, so many seconds in. One that does not loop holds its last pose.</summary>
    public void Play(string animation, bool loop = false, int track = 0, float speed = 1, float from = 0)
    {
        var started = new Track(rig.Find(animation), track, loop) { Speed = speed, Time = from };
        _tracks[track] = started;
        Started?.Invoke(started);
    }

    /// <summary>Returns to the rest pose.</summary>
    public void ClearTracks() => Array.Clear(_tracks);

    public override void Draw(Painter painter)
    {
        for (var i = 0; i < _pose.Bones.Length; i++)
            _pose.Bones[i].Rest(rig.Bones[i]);
        foreach (var track in _tracks)
            track?.Animation.Pose(_pose, track.Value.Progress);

        var toNode = FlipX ? Matrix3x2.CreateScale(-1, 1) * painter.Natural : painter.Natural;
        for (var i = 0; i < _pose.Bones.Length; i++)
        {
            if (_pose.Bones[i] is { Sprite: { } name } bone && SpriteOf(name) is { } sprite)
            {
                var (placement, alpha) = Placed(i);
                painter.Draw(sprite, placement * toNode, ref bone.Memory, alpha);
            }
        }
    }

    protected override void OnCreated()
    {
        _pose.Age = Cosmetic.Range(0f, 10f);
        if (_tracks[0] is null && FirstAnimation is not null)
            Play(FirstAnimation, loop: true);
    }

    protected override void OnUpdate()
    {
        var seconds = (RealTime ? Time.RealDelta : Time.Delta) * Speed;
        _pose.Age += seconds;
        for (var i = 0; i < _tracks.Length; i++)
        {
            if (_tracks[i] is { } track)
                Advance(track, seconds);
        }
    }

    private void Advance(Track track, float seconds)
    {
        var before = track.Time / track.Duration;
        _tracks[track.Index] = track = track with { Time = track.Time + seconds * track.Speed };
        var after = track.Time / track.Duration;

        bool Passed(float at) => track.Loop ? MathF.Floor(after - at) > MathF.Floor(before - at) : before < at && after >= at;
        foreach (var (at, name) in track.Animation.Events)
        {
            if (Passed(at))
                EventRaised?.Invoke(name);
        }

        if (Passed(1))
            Completed?.Invoke(track);
    }

    private (Matrix3x2 Placement, float Alpha) Placed(int index)
    {
        var (bone, pose) = (rig.Bones[index], _pose.Bones[index]);
        var placement = Matrix3x2.CreateScale(pose.ScaleX, pose.ScaleY, bone.Joint)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation), bone.Joint)
            * Matrix3x2.CreateTranslation(pose.X, pose.Y);
        if (bone.Parent is null)
            return (placement, pose.Alpha);

        var parent = Placed(rig.BoneIndexes[bone.Parent]);
        return (placement * parent.Placement, pose.Alpha * parent.Alpha);
    }

    private Sprite? SpriteOf(string pattern)
    {
        if (_sprites.TryGetValue(pattern, out var known))
            return known;

        var name = pattern.Replace("{skin}", Skin, StringComparison.Ordinal);
        return _sprites[pattern] = name.EndsWith('?') ? Art.Find(name[..^1]) : Art.Get(name);
    }
}

/// <summary>An animation being played by a skeleton, as it stands at one moment.</summary>
public readonly record struct Track
{
    internal Track(RigAnimation animation, int index, bool loop) => (Animation, Index, Loop) = (animation, index, loop);

    public string Name => Animation.Name;

    public int Index { get; }

    public bool Loop { get; }

    public float Duration => Animation.Seconds;

    public float Speed { get; init; }

    /// <summary>Seconds played, over all loops.</summary>
    public float Time { get; init; }

    internal RigAnimation Animation { get; }

    internal float Progress => Loop ? Time / Duration % 1 : Math.Min(Time / Duration, 1);
}
