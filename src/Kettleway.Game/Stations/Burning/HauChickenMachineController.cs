using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>A grill for either of two dishes, each with an animation of its own, that burns alike at every tier.</summary>
public sealed class HauChickenMachineController : DishOven
{
    public const int HauId = 18800;
    public const int ChickenId = 18900;
    public const int NoDish = 1;

    public int foodIDHau = 100;
    public MachineAnimationController? animationControllerHau;
    public MachineAnimationController? animationControllerChicken;

    /// <summary>The id of the dish on the grill, or <see cref="NoDish"/>.</summary>
    public int idCheck => activeFood?.FoodId ?? NoDish;

    public override StationClips Clips { get; } =
        new(Loop(Idle), Once(Doing), Loop(Lv1), Loop(Lv2));

    protected override string? DoneSound => null;

    public bool IsUnlock() => IsMachineReady();

    protected override float BurnSeconds(int tier) => 15;

    protected override void OnStart()
    {
        base.OnStart();
        animationControllerChicken?.SetMachineSkin(Tables.IngredientLevel(foodId));
        animationControllerHau?.SetMachineSkin(Tables.IngredientLevel(foodIDHau));
    }

    protected override void WhileStopped() => Play(Once(Idle));

    protected override void Play(StationClip? clip)
    {
        var animation = idCheck switch { HauId => animationControllerHau, ChickenId => animationControllerChicken, _ => null };
        animation?.Play(clip);

        // The animation shows the dish raw and burnt; the dish itself is the cooked picture.
        foodPos?.Alpha = state == MachineStates.Completed ? 1 : 0;
    }
}
