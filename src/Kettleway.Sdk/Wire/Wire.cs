namespace Kettleway.Sdk;

/// <summary>The plain-text conventions of the backend's replies.</summary>
internal static class Wire
{
    /// <summary>A number in plain digits, never with an exponent.</summary>
    public const string DecimalFormat = "0.####################";

    /// <summary>A whole decimal number, with white space and a sign allowed; null for any other text.</summary>
    public static T? Number<T>(string text)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static string[] Split(string row, int atLeast) =>
        row.Split('|') is var parts && parts.Length >= atLeast
            ? parts
            : throw new FormatException($"Expected {atLeast} parts separated by '|', found {parts.Length}.");
}
