namespace Kettleway.Game.Tutorials;

/// <summary>Fits an overlay to a scene with the zoomed-out camera. A mask that follows its target needs no shift.</summary>
public sealed class TutorialScale : Component
{
    private const float ZoomedOutSize = 6;
    private const float MaskShift = 70;
    private const float TextScale = 1.1f;

    public Node? rtfMask;
    public Node? speech;

    protected override void OnStart()
    {
        if (World.Camera.Size != ZoomedOutSize)
            return;
        rtfMask?.Y += MaskShift;
        speech?.Scaled(TextScale);
    }
}
