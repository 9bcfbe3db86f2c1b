using System.Reflection;
using Kettleway.Game.Menu;
using Kettleway.Game.Tutorials;

namespace Kettleway.Tools;

/// <summary>Every one-time id that the game hands out, by kind, and the rule that no two things share one.</summary>
public static class OneTimeCheck
{
    /// <summary>The one pair of things that share an id, as saved games have it: levels 1-13 and 11-3.</summary>
    private static readonly string[] SharedOfOld = ["scene 1-13", "scene 11-3"];

    /// <summary>What the quick starts count as seen: the guides and the boosters' guides.</summary>
    public static IEnumerable<int> Guides =>
        Fixed(typeof(OneTime.Guides)).Concat(Boosters()).Select(flag => flag.Id).Distinct();

    /// <summary>Every one-time thing by name, with its id.</summary>
    public static IEnumerable<(string Name, int Id)> All =>
    [
        ("first run", OneTime.FirstRun),
        .. Fixed(typeof(OneTime.Guides)),
        .. Fixed(typeof(OneTime.Introductions)),
        .. Boosters(),
        .. TutorialScenes.All.Keys.Select(key => ($"scene {key.Chapter}-{key.Level}", OneTime.SceneOf(key.Chapter, key.Level))),
    ];

    /// <summary>Also holds the triggers to the ids of the guides, where a trigger's id is its one-time flag.</summary>
    public static void Run(IEnumerable<(string Name, int Id)> flags, IEnumerable<int> triggers, Faults faults)
    {
        var guides = Fixed(typeof(OneTime.Guides)).Select(flag => flag.Id).ToHashSet();
        foreach (var stray in triggers.Where(id => !guides.Contains(id)))
            faults.Add(nameof(OneTime), $"trigger {stray}", "takes no id from the guides");

        var taken = flags.ToList();
        foreach (var same in taken.GroupBy(flag => flag.Id, flag => flag.Name).Where(same => same.Count() > 1))
        {
            if (!same.Order(StringComparer.Ordinal).SequenceEqual(SharedOfOld))
                faults.Add(nameof(OneTime), same.Last(), $"{same.Key} is also the id of {same.First()}");
        }
    }

    private static IEnumerable<(string Name, int Id)> Fixed(Type kind) => kind
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral)
        .Select(field => (field.Name, (int)field.GetRawConstantValue()!));

    private static IEnumerable<(string Name, int Id)> Boosters() => BoosterTemplate.Boosters.SelectMany(item => new[]
    {
        ($"booster {item} equip", OneTime.BoosterEquipGuide(item)), ($"booster {item} buy", OneTime.BoosterBuyGuide(item)),
    });
}
