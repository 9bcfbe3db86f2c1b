namespace Kettleway.Sdk.Models;

/// <summary>A named value of an analytics event. Every value travels as text.</summary>
public sealed class Parameter(string? name, string? value)
{
    public string? name = name;
    public string? value = value ?? "";

    public Parameter(string name, long value)
        : this(name, value.ToString(CultureInfo.InvariantCulture))
    {
    }

    // Ad revenues are tiny, and the default format would give them an exponent.
    public Parameter(string name, double value)
        : this(name, value.ToString(Wire.DecimalFormat, CultureInfo.InvariantCulture))
    {
    }
}
