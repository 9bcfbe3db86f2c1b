namespace Kettleway.Game.Level;

/// <summary>The gold that a dish adds to the win. It shows two coins while the double-coins booster works.</summary>
public sealed class CoinPropController : PropController
{
    public required SpriteRenderer doubleCoinSprite;
    public required Sprite[] sprites;
    public required Label valueText;
    public int value;

    public void Init(int value, Vector2 position, Node? target, Action? action)
    {
        this.value = value;
        valueText.Text = $"+{value}";
        // Double Coins pays on gold goals only, so only there does the coin show two.
        var isDoubled = Boosters.DoubleCoins && GameController.Instance.Goal.ObjectiveType == ObjectiveTypes.Gold;
        doubleCoinSprite.Sprite = sprites[isDoubled ? 0 : 1];
        PlayCoinDropAnim(position, target, action);
    }

    public void PlayCoinDropAnim(Vector2 position, Node? target, Action? action) => Launch(position, target, action);

    protected override void ReturnToPool() => PropFactory.Instance.DisposeCoin(this);
}
