namespace Kettleway.Game.Core;

/// <summary>Something that happened, with the values its type lists.</summary>
public sealed class Message(CookingMessageType type, params object[] data)
{
    public readonly CookingMessageType type = type;
    public readonly object[] data = data;

    public int Int(int index) => (int)data[index];

    public Vector2 Position(int index) => (Vector2)data[index];
}
