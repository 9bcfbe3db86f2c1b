namespace Kettleway.Game.Tutorials;

/// <summary>A tutorial that waits on the message bus for its moment. Once shown, its id is in the player's record.</summary>
public abstract class GameEvent(int id, string name, CookingMessageType messageType) : IMessageHandle, IComparable<GameEvent>
{
    public readonly int id = id;
    public readonly CookingMessageType messageType = messageType;
    public bool isCompleted;

    /// <summary>Where an older release kept the completion. It is read and never written.</summary>
    public string LegacyFile => $"GameEvent/Tutorials/{name}.gev";

    private static List<int> Completed => DataController.Instance.GetTutorialData();

    public abstract void Handle(Message message);

    // A scene that the player is leaving begins no lesson: the lesson would outlive the kitchen that it explains.
    void IMessageHandle.Handle(Message message)
    {
        if (App.Current.Get<SceneController>() is not { IsLeaving: true })
            Handle(message);
    }

    public void Reset() => isCompleted = false;

    public void Register() => MessageManager.Instance.AddSubcriber(messageType, this);

    public void UnRegister()
    {
        SaveToJson();
        MessageManager.Instance.RemoveSubcriber(messageType, this);
    }

    public void SaveToJson()
    {
        if (!isCompleted || Completed.Contains(id))
            return;
        Completed.Add(id);
        DataController.Instance.SaveData(true);
    }

    public void LoadFromJson()
    {
        if (!Completed.Contains(id) && WasCompletedInOlderRelease())
            Completed.Add(id);
        isCompleted |= Completed.Contains(id);
    }

    public int CompareTo(GameEvent? other) => other is null ? 1 : id.CompareTo(other.id);

    protected void Complete()
    {
        isCompleted = true;
        UnRegister();
    }

    private bool WasCompletedInOlderRelease()
    {
        try
        {
            return Json.TryParse<LegacyRecord>(Files.ReadText(LegacyFile), out var record) && record.isCompleted;
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsDiskFault(error))
        {
            return false;
        }
    }

    private sealed class LegacyRecord
    {
        public bool isCompleted = false;
    }
}
