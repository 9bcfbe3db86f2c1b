namespace Kettleway.Game.Look;

/// <summary>How a cut-out person is proportioned.</summary>
public enum Build
{
    Slim,
    Broad,
    Child,
}
