namespace Kettleway.Game.Shop;

/// <summary>The three packs that one spending tier is offered in turn: the origin pack, then two ever cheaper sales.</summary>
public sealed record SaleTier(string Origin, string Level1, string Level2)
{
    public static readonly IReadOnlyList<SaleTier> All = [OfRubyPack(2), OfRubyPack(3), OfRubyPack(4)];

    public string[] Ids => [Origin, Level1, Level2];

    public bool IsTaken => Ids.Any(PackIds.IsTaken);

    private static SaleTier OfRubyPack(int size) =>
        new(PackIds.Ruby(size), PackIds.Ruby(size) + "sale30", PackIds.Ruby(size) + "sale50");
}
