namespace Kettleway.Game.Core;

/// <summary>Two numbers joined by an underscore, as the tables write a level ("2_5") or an upgrade and its target.</summary>
public static class IdPair
{
    public static (int First, int Second)? Parse(string? text) =>
        text?.Split('_') is [var left, var right]
        && int.TryParse(left, CultureInfo.InvariantCulture, out var first)
        && int.TryParse(right, CultureInfo.InvariantCulture, out var second)
            ? (first, second)
            : null;
}
