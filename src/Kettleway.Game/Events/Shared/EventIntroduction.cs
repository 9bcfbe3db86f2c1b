namespace Kettleway.Game.Events;

/// <summary>The overlay that points at an event's button when the event begins. Its node bears its class's name.</summary>
public abstract class EventIntroduction : Component
{
    public Spotlight Build(string textKey, Action tapped) =>
        Spotlight.Build(GetType().Name, textKey).EndsWith(tapped).With(guide => guide.Node.Add(this));
}
