/*
 * Shows one of three dials and fills it to a given amount. Spawn builds the clock under the canvas
 * node, SetFillAmount then picks and fills a dial, HideClock blanks it and Dispose destroys it.
 * The shared currentActiveClock lets repeated fills skip the switch, so the pop-in is not
 * restarted on each call.
 */
namespace Kettleway.Game.Stations;

/// <summary>The dial over a station: cooking, cooked, or about to burn.</summary>
public sealed class MachineClockController : Component
{
    public const int NoDial = -1;
    public const int Cooking = 0;
    public const int Cooked = 1;
    public const int AboutToBurn = 2;

    public const string CanvasName = "CanvasWorld2";
    private const float AlarmFrom = 0.75f;
    private const float PopInSeconds = 0.5f;

    public required Node[] clocks;
    public required SpriteRenderer[] clockFillLayers;
    public int currentActiveClock = NoDial;

    public static MachineClockController Spawn(Vector2 spawnPos)
    {
        var clock = MachineClockTemplate.Build().Spawn(World.FindNode(CanvasName));
        clock.Node.WorldPosition = spawnPos;
        return clock;
    }

    public void SetFillAmount(float fillAmount, bool isCooking)
    {
        // Once cooking is over the fill decides: 0.75 still gives Cooked, 0.8 gives AboutToBurn.
        var dial = isCooking ? Cooking : fillAmount > AlarmFrom ? AboutToBurn : Cooked;
        if (dial != currentActiveClock)
            ShowClock(dial);

        clockFillLayers[dial].Fill = fillAmount;
    }

    public void HideClock() => Switch(NoDial);

    public void Dispose() => Node.Destroy();

    private void ShowClock(int index)
    {
        Switch(index);
        if (index != AboutToBurn)
            clocks[index].Scaled(0).ScaleTo(1, PopInSeconds, Ease.QuintOut);
    }

    private void Switch(int dial)
    {
        currentActiveClock = dial;
        // NoDial is -1, which matches no index, so it turns every dial off.
        for (var i = 0; i < clocks.Length; i++)
            clocks[i].Active = i == dial;
    }
}
