namespace Kettleway.Game.Stations;

/// <summary>The usual plate, which toppings can point at by lifting it.</summary>
public class ServePlateController : DishPlate
{
    private Vector2 originPosition;

    public void Pulse() => Node.Lift(originPosition);

    public void Shake() => Node.Shake(originPosition);

    // Read after the first frame's arrangements, so that a lift returns the plate to where it stands.
    protected override void OnStart() => originPosition = Node.Position;
}

/// <summary>A serve plate that keeps its picture at every level.</summary>
public sealed class OrangePlate : ServePlateController
{
    protected override void ShowPicture()
    {
    }
}
