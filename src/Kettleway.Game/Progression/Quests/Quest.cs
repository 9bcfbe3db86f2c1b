using System.Text;
using System.Text.Json.Serialization;

namespace Kettleway.Game.Progression;

/// <summary>Something to do that is counted from one type of message. Its public fields are what its file holds.</summary>
public abstract class Quest : IMessageHandle, IComparable<Quest>
{
    public int id;
    public int tier = 1;
    public int coinReward;
    public int rewardThreshold;
    public int count;

    /// <summary>The progress that the player was last told of.</summary>
    public int tmpCount;
    public bool isClaimed;
    public bool isActivated;
    public string nameKey = "";
    public string defaultName = "";
    public string descriptionKey = "";
    public string description = "";
    public CookingMessageType messageType;

    [JsonIgnore]
    public int RewardThreshold => rewardThreshold;

    [JsonIgnore]
    public string FileName => $"{QuestController.SAVE_FOLDER.TrimStart('/')}{defaultName.Replace(' ', '_')}.quest";

    public string Name() => Words.Find(nameKey) ?? defaultName;

    public string Description() =>
        string.Format(CultureInfo.InvariantCulture, Words.Find(descriptionKey) ?? description, rewardThreshold);

    public string Progress() => IsCompleted() ? Words["achi_complete"] : $"{count}/{rewardThreshold}";

    public bool IsCompleted() => count >= rewardThreshold;

    public virtual bool MeetUnlockRequirement() => true;

    public void Handle(Message message) => count += Worth(message);

    public void Register() => MessageManager.Instance.AddSubcriber(messageType, this);

    public void UnRegister() => MessageManager.Instance.RemoveSubcriber(messageType, this);

    public void Active()
    {
        isActivated = true;
        SaveToJson();
    }

    public void Deactive()
    {
        UnRegister();
        Reset();
        SaveToJson();
    }

    public void Reset() => (count, tmpCount, isClaimed, isActivated) = (0, 0, false, false);

    /// <summary>Writes the quest's file, and says whether it was written.</summary>
    public bool SaveToJson() => Files.TryWrite(FileName, Bytes(), Log);

    /// <summary>
    /// Writes the quest's file beside the frames. Only for a new draw: lost to a stopped game, it leaves the quests of
    /// before, which the next start keeps or draws again, and it pays nothing.
    /// </summary>
    public void SaveSoon() => Files.TryWriteSoon(FileName, Bytes(), Log);

    /// <summary>
    /// Takes only the progress from the file. One that cannot be understood is set aside and changes nothing; one that
    /// cannot be read stops the game.
    /// </summary>
    /// <param name="read">What <see cref="Read"/> found a while ago, when nothing has written the file since.</param>
    public void LoadFromJson(StoredQuest? read = null)
    {
        read ??= Read();

        // Going on would write a fresh quest over progress that may well be intact.
        if (read.Fault is { } fault)
            throw new StartupException($"Cannot read {Files.PathOf(FileName)}. Make it readable and start again.", fault);
        if (read.Text is null)
            return;

        if (read.Stored is { } stored)
        {
            var progress = StoredValues.AtLeast(stored.count, 0, $"The count of {FileName}");
            (isActivated, isClaimed, count, tmpCount) = (stored.isActivated, stored.isClaimed, progress, progress);
        }
        else
            Log.Error($"{FileName} is not a quest. It is kept as {Files.SetAside(FileName)}.");
    }

    /// <summary>Reads and parses the file. It changes nothing, so it may be done on another thread.</summary>
    public StoredQuest Read()
    {
        try
        {
            var text = ReadText();
            return new(text, text is not null && Json.TryParse<CommonQuest>(text, out var stored) ? stored : null);
        }
        catch (Exception error) when (DataFolder.IsDiskFault(error))
        {
            return new(null, null, error);
        }
    }

    public int CompareTo(Quest? other) => other is null ? 1 : id.CompareTo(other.id);

    /// <summary>How far one message moves the quest on.</summary>
    protected abstract int Worth(Message message);

    private byte[] Bytes() => Encoding.UTF8.GetBytes(Json.Write<object>(this));

    /// <summary>The file's text; what stands in its place that is no file of the game's reads as no quest.</summary>
    private string? ReadText()
    {
        try
        {
            return Files.ReadText(FileName);
        }
        catch (InvalidDataException)
        {
            return "";
        }
    }
}

/// <summary>What a quest's file held: no text when there is none, and nothing stored when the text is no quest.</summary>
public sealed record StoredQuest(string? Text, CommonQuest? Stored, Exception? Fault = null);
