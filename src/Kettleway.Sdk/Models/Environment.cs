namespace Kettleway.Sdk.Models;

/// <summary>Which set of hosts the library talks to.</summary>
public enum Environment
{
    Production,
    Development,
}
