namespace Kettleway.Game.Core;

/// <summary>Tells the player, once each time that writes begin to fail, that their progress is not being kept.</summary>
public sealed class WriteFaultNotice : Component
{
    private const float Seconds = 6;

    private int _toldSpells;

    public static string KeyOf(WriteFault fault) => fault switch
    {
        WriteFault.DiskFull => "save_failed_disk_full",
        _ => "save_failed_refused",
    };

    protected override void OnUpdate()
    {
        if (Files.FaultSpells == _toldSpells)
            return;

        _toldSpells = Files.FaultSpells;
        if (Files.Fault is { } fault)
            Toast.Say(Words[KeyOf(fault)], Seconds).KeepAcrossScenes();
    }
}
