namespace Kettleway.Game.Core;

/// <summary>The game-wide bus. It delivers at once, to the latest subscriber first.</summary>
public sealed class MessageManager : Component
{
    private readonly Dictionary<CookingMessageType, List<IMessageHandle>> subcribers = [];

    public static MessageManager Instance => App.Current.Require<MessageManager>();

    public void AddSubcriber(CookingMessageType type, IMessageHandle handle)
    {
        subcribers.TryAdd(type, []);
        if (!subcribers[type].Contains(handle))
            subcribers[type].Add(handle);
    }

    public void RemoveSubcriber(CookingMessageType type, IMessageHandle handle) =>
        subcribers.GetValueOrDefault(type)?.Remove(handle);

    public void SendMessage(Message message)
    {
        if (!subcribers.TryGetValue(message.type, out var handles))
            return;

        // Handlers may subscribe and unsubscribe as they are called: newcomers wait for the next message, leavers get none.
        foreach (var handle in Enumerable.Reverse(handles).Where(handles.Contains))
            handle.Handle(message);
    }

    protected override void OnCreated() => this.RegisterOrDestroy();
}
