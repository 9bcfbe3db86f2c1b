namespace Kettleway.Game.Level;

/// <summary>What a restaurant brings to a level. Everything else comes from the <see cref="LevelRig"/>.</summary>
public sealed record LevelPlan
{
    /// <summary>The full-screen picture behind the customers.</summary>
    public required Sprite Room { get; init; }

    /// <summary>The full-screen picture of the counter and the kitchen floor, in front of the customers.</summary>
    public required Sprite Counter { get; init; }

    public required IReadOnlyList<Dish> Dishes { get; init; }

    /// <summary>Not spawned yet; laid out around the middle of the screen at the standard camera size.</summary>
    public required Node Kitchen { get; init; }

    /// <summary>Another size scales the whole scene with it, so that it looks the same.</summary>
    public float CameraSize { get; init; } = Camera.StandardSize;

    /// <summary>By default, that of the level's restaurant.</summary>
    public string? Music { get; init; }

    public bool IsEvent { get; init; }

    /// <summary>A tutorial's script opens the level and starts its loop.</summary>
    public bool IsTut { get; init; }
}
