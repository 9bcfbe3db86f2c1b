using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>What every cycle begins with: filled from standby, it counts the work time down under a clock.</summary>
public abstract class CookingMachine : Machine
{
    public const float InstantCookSeconds = 0.06f;

    /// <summary>Where the clock stands; on the station itself when empty.</summary>
    public Node? clockPos;
    public SpriteRenderer? machineSprite;
    public Sprite[] machineSprites = [];
    public BoosterEffect instantCookEffect = BoosterEffect.InstantCook;
    public BoosterEffect autoServeEffect = BoosterEffect.AutoServe;
    public string foodServeSfx = Sounds.Serve;
    public bool isMachineUnlock;
    public int machineLevel = 1;

    private MachineClockController? activeClock;

    /// <summary>The animations this class plays at each step of its cycle.</summary>
    public abstract StationClips Clips { get; }

    /// <summary>The level that names the skin of the animation; none keeps the skin it has.</summary>
    protected virtual int? Skin => Tables.IngredientLevel(foodId);

    protected virtual Vector2 InstantCookOffset => Vector2.Zero;

    protected virtual bool CanCook => true;

    public override bool FillIngredent()
    {
        if (state != MachineStates.Standby || !CanCook)
            return false;

        state = MachineStates.Working;
        if (Boosters.InstantCook)
            workDuration = InstantCookSeconds;

        timeRemain = workDuration;
        OnFilled();
        if (Boosters.InstantCook)
            instantCookEffect.ShowAt(Node.WorldPosition + InstantCookOffset);

        return true;
    }

    protected override void OnStart()
    {
        isMachineUnlock = Tables.IsMachineUnlocked(id);
        machineLevel = Tables.MachineLevel(id);
        workDuration = Tables.WorkTime(id);
        machineSprite?.ShowLevel(machineSprites, machineLevel);
        animationController?.SetMachineSkin(Skin);
        (this as IAnimatedBody)?.machineBodyAnimation?.SetMachineSkin(machineLevel);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
        {
            WhileStopped();
            return;
        }

        switch (state)
        {
            case MachineStates.Standby:
                WhileIdle();
                break;
            case MachineStates.Working:
                WhileWorking();
                break;
            case MachineStates.Completed:
                WhileDone();
                break;
        }
    }

    protected override void OnDestroyed() => activeClock?.Dispose();

    protected virtual void OnFilled() => Play(Clips.Cooking);

    protected abstract void OnCooked();

    protected virtual void WhileStopped() => animationController?.Pause();

    protected virtual void WhileIdle()
    {
    }

    protected virtual void WhileWorking()
    {
        timeRemain -= Time.Delta;
        ShowClock(1 - timeRemain / workDuration, isCooking: true);
        if (timeRemain <= 0)
        {
            state = MachineStates.Completed;
            OnCooked();
        }
    }

    protected abstract void WhileDone();

    protected virtual void Play(StationClip? clip) => animationController?.Play(clip);

    protected void ShowClock(float fill, bool isCooking)
    {
        activeClock ??= MachineClockController.Spawn((clockPos ?? Node).WorldPosition);
        activeClock.SetFillAmount(fill, isCooking);
    }

    protected void HideClock() => activeClock?.HideClock();

    /// <summary>Drops whatever is brewing and begins again from the full work time.</summary>
    protected void Restart()
    {
        state = MachineStates.Standby;
        FillIngredent();
    }

    /// <summary>Under the automatic-serving booster, serves as a tap would; true when a dish went out.</summary>
    protected bool ServeAutomatically()
    {
        if (!Boosters.AutoServe || !ServeFood())
            return false;

        autoServeEffect.ShowAt(Node.WorldPosition);
        return true;
    }

    /// <summary>Begins the first brew of a station that nobody fills, a frame after it starts.</summary>
    protected Routine FillNextFrame()
    {
        yield return Wait.Frame;
        FillIngredent();
    }

    /// <summary>Gives a new dish straight to the waiting customer who ordered it; false when nobody did.</summary>
    protected static bool HandToCustomer(int dishId, Node from)
    {
        if (!CustomerFactory.Instance.CheckFood(dishId))
            return false;

        var dish = Portion.Spawn(dishId, from);
        CustomerFactory.Instance.ServeFood(dish);
        dish.DisposeFood();
        return true;
    }
}
