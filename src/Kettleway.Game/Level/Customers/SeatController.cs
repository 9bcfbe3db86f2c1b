namespace Kettleway.Game.Level;

/// <summary>A seat's order board: the dishes wanted, the patience bar, the heart and the tick.</summary>
public sealed class SeatController : Component
{
    public const int MostDishes = 3;

    /// <summary>Five places from top to bottom. An order takes every other one, around the middle.</summary>
    public required Node[] productsPos;
    public required Node orderBoard;
    public required Node heartIcon;
    public required Node tickIcon;
    public required Animator orderAnimator;
    public required SpriteRenderer frontBar;

    /// <summary>For plenty, half and little patience.</summary>
    public required Sprite[] frontBars;

    /// <summary>Makes the board as tall as so many dishes need.</summary>
    public required Action<int> fitBoard;

    private CustomerController? _guest;

    public void Open(CustomerController guest, bool showsHeart)
    {
        _guest = guest;
        fitBoard(guest.foodOrders.Count);
        (tickIcon.Active, heartIcon.Active, orderBoard.Active) = (false, showsHeart, true);
        UpdateWaitBar(1);
        orderAnimator.Play(Animations.Appear);
    }

    /// <summary>The seat is free while its guest still says goodbye, so the board may be the next guest's by now.</summary>
    public bool Shows(CustomerController guest) => _guest == guest;

    public void Play(string anim) => orderAnimator.Play(anim);

    public void UpdateWaitBar(float fillAmount)
    {
        frontBar.Sprite = frontBars[fillAmount switch { > 0.5f => 0, > 0.2f => 1, _ => 2 }];
        frontBar.Fill = fillAmount;
    }
}
