using Kettleway.Game.Services;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>Keeps one quest of each tier, and draws new ones at the first start after their twelve hours.</summary>
public sealed class QuestController : Component
{
    public const string SAVE_FOLDER = "/GameEvent/Quests/";
    public const string QUEST_TIMESTAMP = "quest_timestamp";
    public const string REWARD_STATE = "quest_reward_state";
    public const int Tiers = 3;
    public const int PeriodSeconds = 43_200;

    public readonly List<Quest> activeQuests = [];
    public List<Quest> registerQuests = QuestCatalogue.Create();
    public bool newQuestActived;
    public bool hasInit;

    private bool _isRead;
    private IReadOnlyList<StoredQuest>? _readAhead;

    public static QuestController Instance => App.Current.Require<QuestController>();

    /// <summary>Negative once the period is over.</summary>
    public static double SecondsLeft => questTimeStamp + PeriodSeconds - DataController.UtcStamp;

    /// <summary>Whether <see cref="activeQuests"/> has been filled.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Whether this period's reward for finishing all three has been taken.</summary>
    public bool ClaimState { get => Prefs.GetFlag(REWARD_STATE); set => Prefs.SetFlag(REWARD_STATE, value); }

    private static double questTimeStamp => Prefs.GetFloat(QUEST_TIMESTAMP);

    public static bool IsQuestUnlocked() => Player.GetLevelState(2, 1) > 0;

    public void InitiateQuest()
    {
        // What the start read is good only for the first menu: no quest is written before then.
        var read = _readAhead;
        _readAhead = null;
        if (hasInit || !IsQuestUnlocked())
            return;

        hasInit = true;
        Run(KeepOrRenew(read));
    }

    /// <summary>
    /// Reads every quest's file. It changes nothing, so the start has it done on another thread while the login waits,
    /// and the menu's first frame has only to take them. The quests are written as what they are, through their base,
    /// so the writing of each kind is made ready there too: a new draw writes them one a frame from the menu's first.
    /// </summary>
    public IReadOnlyList<StoredQuest> ReadFiles()
    {
        foreach (var kind in registerQuests.Select(quest => quest.GetType()).Distinct().Prepend(typeof(object)))
            Json.Prepare(kind);
        return [.. registerQuests.Select(quest => quest.Read())];
    }

    /// <summary>Holds what <see cref="ReadFiles"/> read until the quests are first set up.</summary>
    public void TakeReadAhead(IReadOnlyList<StoredQuest>? read) => _readAhead = read;

    public bool HasClaimableQuest() => activeQuests.Exists(quest => quest.IsCompleted() && !quest.isClaimed);

    public bool HasUncompletedQuest() => activeQuests.Exists(quest => !quest.IsCompleted() && !quest.isClaimed);

    /// <summary>Marks the quest claimed, and says whether its file now holds the claim.</summary>
    public bool ClaimQuest(int index)
    {
        activeQuests[index].isClaimed = true;
        return activeQuests[index].SaveToJson();
    }

    public bool CanRenewQuest(int index) => Replacements(activeQuests[index]).Count > 0;

    /// <summary>Swaps one quest for another of its tier, if there is one.</summary>
    public void RenewQuest(int index)
    {
        if (Replacements(activeQuests[index]) is not [_, ..] choices)
            return;

        activeQuests[index].Deactive();
        var replacement = activeQuests[index] = Chance.Pick(choices);
        replacement.Active();
        replacement.Register();
    }

    /// <summary>Until the files have been read, the quests hold nothing that is worth more than what is in them.</summary>
    public void SaveToJson()
    {
        if (_isRead)
            registerQuests.ForEach(quest => quest.SaveToJson());
    }

    public void LoadFromJson(IReadOnlyList<StoredQuest>? read = null)
    {
        for (var i = 0; i < registerQuests.Count; i++)
            registerQuests[i].LoadFromJson(read?[i]);
    }

    protected override void OnCreated() => this.RegisterOrDestroy();

    protected override void OnDestroyed() => SaveToJson();

    private Routine KeepOrRenew(IReadOnlyList<StoredQuest>? read)
    {
        LoadFromJson(read);
        _isRead = true;
        if (registerQuests.Count(quest => quest.isActivated) < Tiers || SecondsLeft < 0)
        {
            StartPeriod();
            foreach (var quest in registerQuests)
            {
                quest.SaveSoon();
                yield return Wait.Frame;
            }
        }

        yield return Wait.Seconds(0.25f);
        activeQuests.AddRange(registerQuests.Where(quest => quest.isActivated));
        activeQuests.FindAll(quest => !quest.isClaimed).ForEach(quest => quest.Register());
        IsLoaded = true;
    }

    /// <summary>All in one step, so that quitting never leaves a new period with the old quests.</summary>
    private void StartPeriod()
    {
        (newQuestActived, ClaimState) = (true, false);
        Prefs.SetFloat(QUEST_TIMESTAMP, (float)DataController.UtcStamp);
        registerQuests.ForEach(quest => quest.Reset());
        for (var tier = 1; tier <= Tiers; tier++)
        {
            AdsController.Instance.ResetAdsCount(AdPlacements.Quest(tier));
            if (Eligible(tier) is [_, ..] choices)
                Chance.Pick(choices).isActivated = true;
        }
    }

    private List<Quest> Eligible(int tier) =>
        registerQuests.FindAll(quest => quest.tier == tier && quest.MeetUnlockRequirement());

    private List<Quest> Replacements(Quest replaced) => Eligible(replaced.tier).FindAll(quest => quest.id != replaced.id);
}
