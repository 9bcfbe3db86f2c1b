namespace Kettleway.Game.Stations;

/// <summary>A drink station without plates: it brews from the start, keeps the drink and hands it to the customer.</summary>
public abstract class PlatelessDrinkMachine : CookingMachine
{
    public override StationClips Clips => StationClips.Batch;

    public override bool ServeFood()
    {
        if (!isPlaying || !HandOver())
            return false;

        Restart();
        return true;
    }

    protected abstract bool HandOver();

    protected override void OnStart()
    {
        base.OnStart();
        Run(FillNextFrame());
    }

    protected override void OnCooked()
    {
        HideClock();
        Play(Clips.Done);
        PlaySfx(completeSfx);
    }
}
