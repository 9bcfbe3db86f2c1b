/*
 * Hands PassPanel the widgets that it drives; as all are required, an initializer that leaves one
 * out does not compile.
 */
namespace Kettleway.Game.Events;

/// <summary>The widgets of a pass's panel.</summary>
public sealed class PassPage
{
    public required TierTrack track;
    public required TierMedal levelReward;
    public required Label countDownText;
    public required Node infoLayer;
    public required Node btnOpenGoldPassPanel;
    public required Node txtOpenedGoldPassPanel;
    public required Node btnGO;
    public required Skeleton skeZorvik;
}
