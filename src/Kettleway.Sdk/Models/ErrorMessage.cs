namespace Kettleway.Sdk.Models;

/// <summary>The body of a failed reply.</summary>
public sealed class ErrorMessage
{
    public string? Message;
}
