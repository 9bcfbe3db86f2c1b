using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>The row of fryer cells: shows the usable ones, and sizzles while any of them holds a pie.</summary>
public sealed class ApplePieMachineLevel : Component
{
    public required ApplePieMachineController[] machine;
    public required int id;
    public required AudioSource _audioSource;

    /// <summary>A body for each level of the station.</summary>
    public Node[] bodyMachine = [];

    /// <summary>A lock picture for each number of usable cells.</summary>
    public Node[] lockSprites = [];
    public string xeoXeoSfx = Sounds.Sizzle;

    private int CookingCellCount => machine.Count(cell => !cell.IsMachineStandby());

    /// <summary>Called after every fill; only the first pie starts the sizzle.</summary>
    public void StartXeoXeoSfx()
    {
        if (CookingCellCount <= 1)
            Sizzle();
    }

    public void StopXeoXeoSfx() => _audioSource.Stop();

    public void OnGamePause() => StopXeoXeoSfx();

    public void OnGameContinue()
    {
        if (CookingCellCount > 0)
            Sizzle();
    }

    protected override void OnStart()
    {
        var tables = KitchenTables.Main;
        machine.ShowFirst(tables.UsableCopies(id));
        bodyMachine.ShowOnly(tables.MachineLevel(id));
        lockSprites.ShowOnly(tables.MachineCount(id));
        GameController.Instance._onPause += OnGamePause;
        GameController.Instance.pausePanel._onContinue += OnGameContinue;
    }

    private void Sizzle()
    {
        if (AudioController.Instance.IsSfxMute)
            return;

        (_audioSource.Clip, _audioSource.Loop) = (xeoXeoSfx, true);
        _audioSource.Play();
        StopRoutines();
        Run(StopWhenEmpty());
    }

    private Routine StopWhenEmpty()
    {
        while (CookingCellCount > 0 && !GameController.Instance.isEndGame)
            yield return Wait.Frame;

        StopXeoXeoSfx();
    }
}
