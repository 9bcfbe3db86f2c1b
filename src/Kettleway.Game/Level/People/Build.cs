namespace Kettleway.Game.Level;

/// <summary>How a cut-out person is proportioned.</summary>
public enum Build
{
    Slim,
    Broad,
    Child,
}
