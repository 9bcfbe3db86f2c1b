/*
 * Every tap on an icon ends in Show, which sets the picture and the amount and opens the bubble.
 * Taps on objectives, limits and conditions first go through Explain, which picks the description
 * by the current level's type. OnUpdate closes the bubble at a later press.
 */
namespace Kettleway.Game.Menu;

/// <summary>A bubble that explains an icon, until the next touch.</summary>
public sealed class TooltipController : Component
{
    private static readonly string[] ObjectiveKeys = ["tooltip_earn_coin", "tooltip_earn_like", "tooltip_earn_dish"];
    private static readonly string[] LimitKeys = ["tooltip_time_limit", "tooltip_cus_limit"];
    private static readonly string[] ConditionKeys = ["tooltip_burn_limit", "tooltip_throw_limit", "tooltip_leave_limit"];

    public required Node tipPanel;
    public required Image icon;
    public required Label amountText;
    public required Label descriptionText;

    public bool isTipOpen => tipPanel.Active;

    private static LevelData Level => LevelDataController.Instance.currentLevel;

    public static TooltipController Build(Node parent, float x, float y)
    {
        var root = parent.Child("Tooltip", x, y);
        var bubble = root.Surface(Plate.Bubble, 0, 0, 590, 140).Hidden();
        return root.Add(new TooltipController
        {
            tipPanel = bubble,
            icon = bubble.Picture(null, -226, 0, 92),
            amountText = bubble.Text("", Lettering.Bold(32), -226, -42, 120),
            descriptionText = bubble.Text("", Lettering.Plain(34), 52, 0, 440, 120),
        });
    }

    public void OnClickNormalTip() => Show(null, "");

    public void OnClickObjectiveTips(Image tapped) =>
        Explain(tapped, ObjectiveKeys, Level.ObjectiveType(), $"{Level.Objective()}");

    public void OnClickLimitTips(Image tapped) => Explain(tapped, LimitKeys, Level.LimitType());

    public void OnClickConditionTips(Image tapped) => Explain(tapped, ConditionKeys, Level.ConditionType());

    /// <summary>
    /// A closed bubble stays closed here. An open one closes when a press goes down, unless that
    /// press is also released within the same frame.
    /// </summary>
    protected override void OnUpdate() => tipPanel.Active &= !Pointer.WentDown || Pointer.WentUp;

    private void Explain(Image tapped, string[] keys, int type, string amount = "")
    {
        // Types count from 1, so type 2 takes the key at index 1. Type 0, or one past the end of
        // the list, finds no key and leaves the description as it was.
        if (keys.ElementAtOrDefault(type - 1) is { } key)
            descriptionText.Text = Words.Format(key, amount);
        Show(tapped.Sprite, amount);
    }

    private void Show(Sprite? sprite, string amount) => (icon.Sprite, amountText.Text, tipPanel.Active) = (sprite, amount, true);
}
