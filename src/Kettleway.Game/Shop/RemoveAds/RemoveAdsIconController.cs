/*
 * Icons list themselves here while enabled, and one routine polls the player's classify level
 * until it reaches Payer, then destroys the listed icons.
 */
namespace Kettleway.Game.Shop;

/// <summary>Withdraws the menu's remove-ads icons as soon as the player is a paying one.</summary>
public sealed class RemoveAdsIconController : Component
{
    private const float CheckSeconds = 0.5f;

    private readonly List<Node> _removeAdsIcons = [];
    private bool _checking;

    public static RemoveAdsIconController? Instance => App.Current.Get<RemoveAdsIconController>();

    public void AddToList(Node icon)
    {
        _removeAdsIcons.Add(icon);
        // An icon added during a check needs no second routine, because the running loop reads the
        // same list.
        if (!_checking)
            Run(Check());
    }

    public void RemoveFromList(Node icon) => _removeAdsIcons.Remove(icon);

    protected override void OnCreated() => App.Current.TryRegister(this);

    private Routine Check()
    {
        _checking = true;
        // An emptied list also ends the loop, and the next AddToList starts it again.
        while (_removeAdsIcons.Count > 0 && PlayerClassifyController.Instance.GetPlayerClassifyLevel() < PlayerSegments.Payer)
            yield return Wait.Seconds(CheckSeconds);

        _removeAdsIcons.ForEach(icon => icon.Destroy());
        _removeAdsIcons.Clear();
        _checking = false;
    }
}
