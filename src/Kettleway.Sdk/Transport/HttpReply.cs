using System.Text;

namespace Kettleway.Sdk;

/// <summary>What came back. A status of 0 means that no whole reply arrived, and <see cref="Error"/> says why.</summary>
public sealed record HttpReply(int Status, byte[] Body, string Error)
{
    public bool Arrived => Status != 0;

    public bool IsSuccess => Status is >= 200 and <= 299;

    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpReply Failed(string error) => new(0, [], error);
}
