namespace Kettleway.Game.Stations;

/// <summary>Throws a portion onto each empty plate in turn, by itself, whether locked or not and past the level's end.</summary>
public abstract class RefillingDispenser : Dispenser
{
    protected const float FlightSeconds = 0.4f;
    private const float LookAgainSeconds = 0.15f;

    public bool isAutoGiveBun;

    /// <summary>From the throw until the real portion is on the plate.</summary>
    protected abstract float LandSeconds { get; }

    /// <summary>From then until the dispenser may look for the next plate, beyond its usual pause.</summary>
    protected virtual float RestSeconds => 0;

    public override void OnSelect() => Click();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(KeepRefilling());
    }

    protected virtual void OnThrown(Node prop, int plateIndex)
    {
    }

    private Routine KeepRefilling()
    {
        while (true)
        {
            // The first look, too, waits a frame: by then the plates have been counted.
            isAutoGiveBun = false;
            yield return Wait.Frame;

            isAutoGiveBun = true;
            var index = plates.FirstFree();
            if (index >= 0)
            {
                Throw(index);
                yield return Wait.Seconds(LandSeconds);
                plates[index].StoreCookedFood(foodId);
            }

            yield return Wait.Seconds(LookAgainSeconds + (index >= 0 ? RestSeconds : 0));
        }
    }

    private void Throw(int plateIndex)
    {
        var prop = Portion.Spawn(foodId, Node);
        OnThrown(prop.Node, plateIndex);
        prop.Node.MoveToWorld(plates[plateIndex].Node.WorldPosition, FlightSeconds, Ease.QuintOut).Then(prop.DisposeFood);
    }
}

/// <summary>Throws buns, which shrink toward the plates further back.</summary>
public sealed class BunMachine16 : RefillingDispenser
{
    protected override float LandSeconds => FlightSeconds;

    protected override void OnThrown(Node prop, int plateIndex)
    {
        if (isPlaying && isIngredientUnlocked)
            Squash();

        prop.ScaleTo(plateIndex switch { 0 => 1.1f, 1 => 0.9f, 2 => 0.75f, _ => 1 }, FlightSeconds, Ease.QuintOut);
    }
}

/// <summary>Throws pizza bases, and is never locked.</summary>
public sealed class IngredientsPizzaHolder : RefillingDispenser
{
    protected override bool CanLock => false;

    protected override float LandSeconds => 0.3f;

    protected override float RestSeconds => 0.2f;

    public void PizzaHolderTut() => plates[0].StoreCookedFood(foodId);
}
