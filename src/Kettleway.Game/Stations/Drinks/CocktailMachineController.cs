using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>A bottle that shows a plate for each level, wears the skin of its plate count and rests after each glass.</summary>
public sealed class CocktailMachineController : PotMachine
{
    public CocktailMachineController() => defaultKouchaPos = new Vector2(4.569f, -0.484f);

    public override StationClips Clips { get; } = new(null, Once(Doing), Loop(BottleAtRest));

    public override Vector2 PourOffset => new(0.05f, -0.42f);

    public override Vector2 RestOffset => new(-0.13f, 0);

    // The bottle has a skin for each level's count, whatever number a table gives.
    protected override int? Skin => StoredValues.Within(Tables.MachineCount(id), 1, UpgradeData.MaxLevel, $"The copies of station {id}");

    protected override int? PlatesShown => isMachineUnlock ? machineLevel : 0;

    protected override float? HandOffSeconds => 0.2f;

    protected override void OnCooked()
    {
        base.OnCooked();
        Rest();
    }
}
