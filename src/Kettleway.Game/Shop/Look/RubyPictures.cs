namespace Kettleway.Game.Shop;

/// <summary>The more rubies a pack holds, the grander its picture.</summary>
public static class RubyPictures
{
    private static readonly int[] PileSteps = [200, 300, 500, 1000, 2000, 3000];
    private static readonly int[] PackSteps = [200, 500, 1500];

    /// <summary>One of seven, for a card that sells rubies.</summary>
    public static string OfPile(int rubies) => Named(PileSteps.Count(step => rubies >= step));

    /// <summary>One of four, for the rubies among a pack's contents.</summary>
    public static string OfPack(int rubies) => Named(1 + PackSteps.Count(step => rubies >= step));

    private static string Named(int index) => $"icons/money/rubies_{index + 1}";
}
