namespace Kettleway.Game.Core;

/// <summary>A subscriber of the bus.</summary>
public interface IMessageHandle
{
    void Handle(Message message);
}
