namespace Kettleway.Backend.Routes;

/// <summary>The whole body of a reply that only agrees or refuses.</summary>
internal static class Verdict
{
    public const string Yes = "1";
    public const string No = "0";
}
