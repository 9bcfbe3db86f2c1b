namespace Kettleway.Game.Tutorials;

/// <summary>Keeps the tutorial triggers, and subscribes those that the player has not seen.</summary>
public sealed class EventManager : Component
{
    private const string FirstStartKey = "FirstTimeInitGameEvent";

    public readonly IReadOnlyList<GameEvent> registerEvents = TriggerCatalogue.Create();

    private bool hasInit;

    public static EventManager Instance => App.Current.Require<EventManager>();

    /// <summary>Needs the player's record. Only the first call counts.</summary>
    public void InitiateGameEvent()
    {
        if (hasInit)
            return;

        hasInit = true;
        foreach (var trigger in registerEvents)
        {
            trigger.UnRegister();
            trigger.LoadFromJson();
            if (!trigger.isCompleted)
                trigger.Register();
        }
    }

    /// <summary>The record alone cannot tell: a trigger stays spent for this run when the progress is deleted.</summary>
    public bool IsDue(int id) => registerEvents.Any(trigger => trigger.id == id && !trigger.isCompleted);

    public void SaveToJson()
    {
        foreach (var trigger in registerEvents)
            trigger.SaveToJson();
    }

    protected override void OnCreated()
    {
        if (!this.RegisterOrDestroy() || Prefs.GetInt(FirstStartKey) != 0)
            return;

        foreach (var trigger in registerEvents)
            trigger.Reset();
        Prefs.SetInt(FirstStartKey, 1);
    }
}
