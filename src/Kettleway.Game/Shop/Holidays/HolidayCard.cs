using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>What a holiday card is made of: its place among the four, its view and the veil that covers it once taken.</summary>
public sealed record HolidayCard(HolidayPackPanelController Panel, int packNum, PackContent Content, Node blur);
