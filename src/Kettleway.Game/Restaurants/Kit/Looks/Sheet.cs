namespace Kettleway.Game.Restaurants;

/// <summary>The symbols of an ingredient's or a station's sheet, each drawn once or once for each level.</summary>
internal sealed class Sheet(string name)
{
    public const string Layer = "layer";
    public const string Holder = "holder";
    public const string Raw = "raw";
    public const string Cooked = "cooked";
    public const string Burnt = "burnt";
    public const string Body = "body";
    public const string Front = "front";
    public const string Stand = "stand";
    public const string Plate = "plate";

    public bool HasLevels(string symbol) => IsDrawn($"{name}/{symbol}1");

    public bool Has(string symbol) => HasLevels(symbol) || IsDrawn($"{name}/{symbol}");

    /// <summary>The symbol at each of the three levels.</summary>
    public Sprite[] this[string symbol] => HasLevels(symbol)
        ? [.. Enumerable.Range(1, UpgradeData.MaxLevel).Select(level => Art.Get($"{name}/{symbol}{level}"))]
        : [.. Enumerable.Repeat(Art.Get($"{name}/{symbol}"), UpgradeData.MaxLevel)];

    /// <summary>The symbol as a rig names it, following the skin if it has levels; none when it is not drawn.</summary>
    public string? Skinned(string symbol) =>
        HasLevels(symbol) ? $"{name}/{symbol}{{skin}}" : Has(symbol) ? this[symbol][0].Name : null;

    private bool IsDrawn(string spriteName) => Art.SpritesOf(name).Any(sprite => sprite.Name == spriteName);
}
