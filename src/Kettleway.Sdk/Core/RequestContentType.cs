namespace Kettleway.Sdk;

/// <summary>How the login and the analytics batches are encoded.</summary>
public enum RequestContentType
{
    Json,
    MessagePack,
}
