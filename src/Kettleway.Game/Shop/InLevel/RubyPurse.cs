namespace Kettleway.Game.Shop;

/// <summary>Shows the player's rubies on a popup that sells something, and leads to the gem shop.</summary>
public sealed class RubyPurse : Component
{
    public required Label rubyText;

    public static void OnClickBuyRuby() => GamePlayBuyRubyTemplate.Build().Spawn();

    /// <summary>False when rubies are missing, in which case the gem shop opens.</summary>
    public static bool CanPay(int price)
    {
        var hasEnough = DataController.Instance.Ruby >= price;
        if (!hasEnough)
            OnClickBuyRuby();

        return hasEnough;
    }

    protected override void OnEnabled()
    {
        DataController.Instance.onDataChange += UpdateRubyText;
        UpdateRubyText();
    }

    protected override void OnDisabled() => App.Current.Get<DataController>()?.onDataChange -= UpdateRubyText;

    private void UpdateRubyText() => rubyText.SetNumber(DataController.Instance.Ruby);
}
