namespace Kettleway.Game.Level;

/// <summary>A booster's icon, shown while the booster works.</summary>
public sealed record BoosterItem(int id, Node booster)
{
    private const float NarrowAspect = 1.7f;

    public void Show()
    {
        var view = World.Camera.Extent;
        booster.Scaled(view.X / view.Y < NarrowAspect ? 0.5f : 1).Active = true;
    }
}
