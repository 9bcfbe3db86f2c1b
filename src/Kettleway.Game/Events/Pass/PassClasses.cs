namespace Kettleway.Game.Events;

/// <summary>Makes the components of one pass, so that both can share their templates.</summary>
public sealed record PassClasses(
    Func<PopupFrame, PassPage, PassPanel> Panel,
    Func<PassPanel, int, PassCellView, PassCell> Cell,
    Func<PopupFrame, PassPanel?, PassGoldPanel> GoldPanel,
    Func<Label, PassToolTip> GoldTip,
    Func<Label, PassToolTip> FreeTip);
