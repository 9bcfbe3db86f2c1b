namespace Kettleway.Game.Menu;

/// <summary>Pieces that scatter from a point and then fly to an icon.</summary>
public sealed record RewardFlight(string Sprite)
{
    private const float PieceSize = 76;

    public static RewardFlight coinProp { get; } =
        new("icons/money/coin") { Spacing = 0.06f, Scatter = 1.5f, HomingSeconds = 0.25f };

    public static RewardFlight gemProp { get; } = new("icons/money/ruby");

    public static RewardFlight itemProp { get; } = new("icons/money/gift") { ScatterSeconds = 0.25f };

    /// <summary>Seconds between two pieces; 0 is one frame.</summary>
    private float Spacing { get; init; }

    private float Scatter { get; init; } = 1;

    private float ScatterSeconds { get; init; } = 0.75f;

    private float HomingSeconds { get; init; } = 0.45f;

    /// <summary>Ends one step after the last piece has set out. <paramref name="arrived"/> is told each piece's number.</summary>
    public Routine Launch(Node canvas, Vector2 from, Node icon, int pieces, Action<int>? arrived = null)
    {
        foreach (var number in Enumerable.Range(0, pieces))
        {
            var piece = canvas.Picture(Sprite, 0, 0, PieceSize).Node.Ordered(Depth.Flight);
            var offset = new Vector2(Cosmetic.Range(-Scatter, Scatter), Cosmetic.Range(-Scatter, Scatter));
            piece.WorldPosition = from;
            piece.MoveToWorld(from + offset, ScatterSeconds, Ease.QuintOut).Then(() =>
                piece.MoveToWorld(icon.WorldPosition, HomingSeconds, Ease.QuadIn).Then(piece.Destroy)
                    .Then(() => arrived?.Invoke(number)));
            yield return Wait.Seconds(Spacing);
        }
    }
}

/// <summary>An event's icon in the menu, and the picture of the tokens that fly to it.</summary>
public sealed record TokenTarget(Node Icon, string Sprite);
