namespace Kettleway.Game.Restaurants;

/// <summary>What a station's rig shows of its food at each step. None leaves that step to the dish itself.</summary>
internal sealed record FoodPictures(string? Raw, string? Cooked, string? Burnt, bool Steams)
{
    /// <summary>Only steam and smoke, around a dish that shows itself.</summary>
    public static FoodPictures Fumes { get; } = new(null, null, null, Steams: true);

    public static FoodPictures Nothing { get; } = new(null, null, null, Steams: false) { Glows = false };

    /// <summary>What is darkened when no burnt picture is drawn.</summary>
    public string? Charring { get; } = Cooked;

    public bool Glows { get; init; } = true;

    public static FoodPictures Of(Ingredient food)
    {
        var sheet = new Sheet(food.Sheet);
        var cooked = sheet.Skinned(Sheet.Cooked) ?? sheet.Skinned(Sheet.Layer);
        return new FoodPictures(sheet.Skinned(Sheet.Raw) ?? cooked, cooked, sheet.Skinned(Sheet.Burnt), !food.IsCold);
    }
}
