namespace Kettleway.Game.Progression;

/// <summary>The parts of one button in an upgrade view's row. <c>Sprites</c> holds a picture for each level.</summary>
public sealed record UpgradeCard(
    Button Button,
    Animator Animator,
    Image Picture,
    IReadOnlyList<Sprite> Sprites,
    Node Pips,
    IReadOnlyList<Node> Levels,
    Skeleton MysteryBox,
    Node FocusFrame,
    Node RecommendTag)
{
    public const string Pressed = "Pressed";
}
