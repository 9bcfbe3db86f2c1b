namespace Kettleway.Game.Stations;

/// <summary>Never burns: a moment after the work time, its batch lands on every empty plate. With none, it is lost.</summary>
public abstract class BatchMachine : CookingMachine
{
    public IPlate[] plates = [];

    public override StationClips Clips => StationClips.Batch;

    /// <summary>The moment between cooking and plating: 0 is the next frame, none is at once.</summary>
    protected virtual float? HandOffSeconds => 0.1f;

    /// <summary>How many of its plates the station shows; none leaves that to a plate counter.</summary>
    protected virtual int? PlatesShown => Tables.UsableCopies(id);

    protected virtual string? PlatingSound => completeSfx;

    protected override void OnStart()
    {
        base.OnStart();
        if (PlatesShown is { } count)
            plates.Select(plate => plate.Node).ShowFirst(count);
    }

    protected override void OnCooked()
    {
        HideClock();
        Play(Clips.Done);
        if (HandOffSeconds is { } seconds)
            timeRemain = seconds;
        else
            Finish();
    }

    protected override void WhileDone()
    {
        timeRemain -= Time.Delta;
        if (timeRemain <= 0)
            Finish();
    }

    protected virtual void FillPlates()
    {
        foreach (var plate in plates.InUse())
            plate.StoreCookedFood(foodId);
    }

    private void Finish()
    {
        PlaySfx(PlatingSound);
        FillPlates();
        Play(Clips.Emptied);
        state = MachineStates.Standby;
    }
}
