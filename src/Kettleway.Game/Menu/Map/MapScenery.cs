namespace Kettleway.Game.Menu;

/// <summary>What lies around a zone's street, and what moves there.</summary>
internal static class MapScenery
{
    private const float TileWidth = 1800;

    private static readonly (int X, int Y, float Size)[] CloudPlaces =
        [(-1150, 400, 1.1f), (-520, 290, 0.7f), (130, 420, 0.9f), (760, 270, 0.6f), (1250, 380, 1.2f)];

    private static readonly Rig PlaneRig = new Rig("Plane")
        .Bone("plane", "map/travel/plane")
        .Animation(AirPlaneAnimationController.Idle, 2.5f, (pose, t) => pose["plane"].Y = 6 * Curve.Wave(t))
        .Animation(AirPlaneAnimationController.Leaving, 4, (pose, t) => Fly(pose["plane"], Ease.QuadIn.At(t)))
        .Animation(AirPlaneAnimationController.Returning, 5, (pose, t) => Fly(pose["plane"], Ease.QuadOut.At(t) - 1));

    /// <summary>Returns the distant picture, which moves more slowly than the street.</summary>
    public static Node Sky(Node root, int zone)
    {
        var far = root.Prop($"map/zone{zone}/far").Node;
        Clouds(root.Child("Clouds").With(clouds => clouds.Alpha = zone == 1 ? 0.3f : 1));
        var flock = Drifting(root.Child("Birds", 700, 330), speed: 0.7f);
        foreach (var (x, y) in new[] { (0, 0), (70, 34), (96, -26) })
        {
            var bird = flock.Prop("map/decor/bird", x, y).Node;
            bird.Loop(0.7f + x / 500f, t => bird.Scale = new Vector2(1, 0.3f + 0.7f * Curve.Hop(t)));
        }

        return far;
    }

    public static void Clouds(Node sky)
    {
        foreach (var (x, y, size) in CloudPlaces)
            Drifting(sky.Prop("map/decor/cloud", x, y).Node.Scaled(size), speed: 0.2f * size);
    }

    /// <summary>Returns what only sails in summer.</summary>
    public static List<Node> Ground(Node street, int zone)
    {
        for (var tile = -1.5f; tile <= 1.5f; tile++)
            street.Prop($"map/zone{zone}/ground", tile * TileWidth);

        if (zone > 1)
            return [];
        return [.. new[] { -1100, 500 }.Select(x =>
        {
            var boat = street.Prop("map/decor/boat", x, -516).Node.Scaled(0.75f);
            boat.Loop(40, t => (boat.X, boat.Rotation) = (x + 260 * Curve.Wave(t), 3 * Curve.Wave(t, 14)));
            return boat;
        })];
    }

    public static void Plane(Node street, ScrollView scroll, float x, float y)
    {
        var figure = street.Figure(PlaneRig, AirPlaneAnimationController.Idle, x, y);
        var plane = figure.Node.Add(new AirPlaneAnimationController { skeletonAnimation = figure });
        scroll.Scrolled += () => plane.OnScrollValueChange(scroll.Normalized);
    }

    /// <summary>Snowmen in the gaps between the restaurants' names, and snow falling over the street.</summary>
    /// <param name="gaps">Where a gap between two names is, along the street.</param>
    public static List<Node> Snow(Node root, Node street, IEnumerable<float> gaps) =>
    [
        .. gaps.Select(x => Snowman(street, x)),
        root.Child("Snowfall", 0, 200).Add(new Particles
        {
            Sprites = ["map/decor/snowflake"],
            Rate = 24,
            BurstWhenShown = 60,
            Area = new Vector2(1600, 800),
            Life = (4, 6),
            Direction = (250, 280),
            Size = (0.5f, 1),
        }).Node,
    ];

    /// <summary>A drift whose snowman stands at <paramref name="x"/>.</summary>
    private static Node Snowman(Node street, float x)
    {
        const float Scale = 0.8f;

        // In the drift's picture the snowman stands 110 of its 420 wide to the right of the middle.
        Sprite drift = "map/decor/snowdrift";
        var snowman = drift.Bounds.Width * 110 / 420 * Scale;
        return street.Prop(drift, x - snowman, -450).Node.Scaled(Scale);
    }

    private static Node Drifting(Node node, float speed) => node.Add(new CloudMovementController { speed = speed }).Node;

    /// <summary>From -1, out of sight to the left, through its resting place to 1, out of sight to the right.</summary>
    private static void Fly(BonePose plane, float way) =>
        (plane.X, plane.Y, plane.Rotation) = (1500 * way, -420 * way * way, -24 * way);
}
