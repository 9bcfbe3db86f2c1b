/*
 * Compares the content that exists with the content that is asked for, and reports the differences
 * to faults. Run makes three separate passes, for art, sounds and animations, which share nothing
 * but the SourceLiterals. Art and sounds are compared in both directions, while animations are
 * only searched for ones that are defined and not played.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>Pictures, sounds and animations that are named and not there, or there and never named.</summary>
public static partial class MediaCheck
{
    public static void Run(SourceLiterals source, Faults faults)
    {
        CheckArt(source, faults);
        CheckSounds(source, faults);
        CheckAnimations(source, faults);
    }

    private static void CheckArt(SourceLiterals source, Faults faults)
    {
        var shown = Art.RequestedNames.ToHashSet();
        var sprites = Art.All().Where(sprite => sprite.Name != "palette").ToList();
        foreach (var sprite in sprites)
        {
            // Any one of three proofs will do: the sprite was requested, its name can be built
            // from the source's strings, or its folder's can. So a string that fits "pig" also
            // covers "pig/red".
            if (!shown.Contains(sprite.Name) && !source.Names(sprite.Name) && !source.Names(Parent(sprite.Name)))
                faults.Add("art", sprite.Name, "is never asked for");
        }

        var folders = sprites.Select(sprite => sprite.Name.Split('/')[0] + "/").ToHashSet();
        // no
        var artNames = source.All.Where(literal => !literal.Value.Contains('{') && folders.Any(literal.Value.StartsWith));
        // Only literals that begin with a sprite folder, such as "pig/", are held to be sprite
        // names. Those with a hole in braces were left out, as their full name is known only at
        // run time.
        foreach (var (file, name) in artNames.Where(literal => !Art.All(literal.Value).Any()))
            faults.Add(file, "sprite", $"there is no '{name}'");
    }

    private static void CheckSounds(SourceLiterals source, Faults faults)
    {
        var clips = ContentFolder.Index("audio", ".score").Keys.ToHashSet();
        // Reflection reads the clip names from the fields of Sounds, so a new field is checked
        // without a change here. The restaurants' music is computed from the recipe ids and added
        // by hand.
        var named = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (Owner: nameof(Sounds), Field: field.Name, Clip: $"{field.GetValue(null)}"))
            .Concat(Recipes.All.Select(each => (Owner: each.SceneName, Field: "music", Clip: Sounds.RestaurantMusic(each.Id))));
        foreach (var (owner, field, clip) in named.Where(sound => !clips.Contains(sound.Clip)))
            faults.Add(owner, field, $"there is no sound '{clip}'");
        foreach (var clip in clips.Where(clip => !source.Names(clip)))
            faults.Add("audio", clip, "is never asked for");
        // Music has no field to mention, hence the test of the owner. A field counts as played
        // only where it is written with its class name.
        foreach (var sound in named.Where(each => each.Owner == nameof(Sounds) && source.Mentions($"Sounds.{each.Field}") == 0))
            faults.Add(sound.Owner, sound.Field, "is never played");
    }

    // A missing animation fails the screen that plays it; an unused one is named only where it is declared and defined.
    private static void CheckAnimations(SourceLiterals source, Faults faults)
    {
        foreach (var same in source.Find(AnimationDefinition()).GroupBy(found => found.Value, found => found.File))
        {
            // With two definitions and one constant, three mentions are accounted for, and only a
            // fourth can be a use.
            if (source.Mentions(same.Key) <= same.Count() + source.Mentions($"const string {same.Key}"))
                faults.Add(same.First(), "animation", $"{same.Key} is never played");
        }
    }

    /// <summary>
    /// Captures the last part of the first argument: ".Animation(Pig.Walk," gives "Walk".
    /// </summary>
    [GeneratedRegex(@"\.Animation\((?:\w+\.)*([A-Z]\w*),")]
    private static partial Regex AnimationDefinition();

    /// <summary>
    /// Without a slash LastIndexOf gives -1, which would be no valid end of a range, so Max turns
    /// it into 0.
    /// </summary>
    private static string Parent(string name) => name[..Math.Max(name.LastIndexOf('/'), 0)];
}
