namespace Kettleway.Game.Tutorials;

/// <summary>Keeps the tutorial triggers, and subscribes those that the player has not seen.</summary>
public sealed class EventManager : Component
{
    private const string FirstStartKey = "FirstTimeInitGameEvent";

    public readonly List<GameEvent> registerEvents = [.. TriggerCatalogue.Create()];

    private bool hasInit;

    public static EventManager Instance => App.Current.Require<EventManager>();

    /// <summary>Needs the player's record. Only the first call counts.</summary>
    public void InitiateGameEvent()
    {
        if (hasInit)
            return;

        hasInit = true;
        UnRegisterGameEvent();
        LoadFromJson();
        RegisterGameEvent();
    }

    /// <summary>The record alone cannot tell: a trigger stays spent for this run when the progress is deleted.</summary>
    public bool IsDue(int id) => registerEvents.Any(trigger => trigger.id == id && !trigger.isCompleted);

    public void SaveToJson() => registerEvents.ForEach(trigger => trigger.SaveToJson());

    protected override void OnCreated()
    {
        if (!this.RegisterOrDestroy() || Prefs.GetInt(FirstStartKey) != 0)
            return;

        registerEvents.ForEach(trigger => trigger.Reset());
        Prefs.SetInt(FirstStartKey, 1);
    }

    private void UnRegisterGameEvent() => registerEvents.ForEach(trigger => trigger.UnRegister());

    private void LoadFromJson() => registerEvents.ForEach(trigger => trigger.LoadFromJson());

    private void RegisterGameEvent() =>
        registerEvents.FindAll(trigger => !trigger.isCompleted).ForEach(trigger => trigger.Register());
}
