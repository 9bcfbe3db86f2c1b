using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>A teapot that goes back to rest between cups. Serving from it drops the brew until the next frame.</summary>
public sealed class KouchaMachineController : PotMachine
{
    public KouchaMachineController() => defaultKouchaPos = new Vector2(6.179f, -1.083f);

    public override StationClips Clips => base.Clips with { Done = Once(Lv1) };

    protected override int? Skin => machineLevel;

    public override void OnSelect() => ServeFood();

    public override bool ServeFood()
    {
        if (!ServePlatedDrink())
            return false;

        state = MachineStates.Standby;
        return true;
    }

    protected override void WhileIdle()
    {
        Rest();
        base.WhileIdle();
    }

    protected override void FillPlates()
    {
        if (ServeAutomatically())
            FillIngredent();

        base.FillPlates();
    }
}
