namespace Kettleway.Game.Level;

/// <summary>The animator states that only a level has.</summary>
public static class LevelAnimations
{
    public const string ScaleObject = "ScaleObject";
    public const string Flicker = "Flicker";
    public const string ClosePanel = "ClosePanel";
    public const string ObjectRotate = "ObjectRotate";

    /// <summary>Gives a node the state "Appear", played whenever it is shown: it grows and overshoots.</summary>
    internal static Animator Popping(this Node node, float seconds = 0.3f, float from = 0.2f) =>
        node.Add(new Animator { DefaultState = Animations.Appear })
            .Define(Animations.Appear, seconds, t => node.Scaled(float.Lerp(from, 1, Ease.BackOut.At(t))));
}
