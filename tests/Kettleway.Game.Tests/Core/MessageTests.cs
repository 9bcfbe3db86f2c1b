/*
 * Checks that the message bus calls subscribers newest first, ignores a repeated subscription and
 * survives changes made while it is sending, and that a gold change is announced ahead of the
 * store.
 */
namespace Kettleway.Game.Tests.Core;

public sealed class MessageTests
{
    [Fact]
    public void The_latest_subscriber_hears_first_and_may_change_the_list()
    {
        using var game = TestGame.Loaded();
        var bus = MessageManager.Instance;
        const CookingMessageType Type = CookingMessageType.OnCombo3;
        var heard = "";
        var (a, b, late) = (new Listener(_ => heard += "a"), new Listener(_ => heard += "b"), new Listener(_ => heard += "!"));
        var c = new Listener(_ =>
        {
            heard += "c";
            bus.RemoveSubcriber(Type, b);
            bus.AddSubcriber(Type, late);
        });
        foreach (var listener in new[] { a, a, b, c })
            bus.AddSubcriber(Type, listener);

        // Listener a was added twice but is heard once. Listener c, added last, runs first and
        // drops b before its turn, and the listener it adds stays silent during this send, which
        // leaves "ca".
        bus.SendMessage(new Message(Type));
        Assert.Equal("ca", heard);
    }

    [Fact]
    public void A_change_of_gold_is_announced_before_it_is_stored()
    {
        using var game = TestGame.Loaded(data => data.Gold = 100);
        (int Change, int Gold) heard = default;
        // Reads the stored gold while the message is being handled: 70 - 100 gives a change of
        // -30, and the record still holds 100.
        var listener = new Listener(m => heard = (m.Int(0), game.Data.Gold));
        MessageManager.Instance.AddSubcriber(CookingMessageType.OnCoinChange, listener);
        game.Data.Gold = 70;
        Assert.Equal((-30, 100), heard);
    }

    private sealed class Listener(Action<Message> handle) : IMessageHandle
    {
        public void Handle(Message message) => handle(message);
    }
}
