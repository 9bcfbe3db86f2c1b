using System.Reflection;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>Pictures and sounds that are named and not there, or there and never named.</summary>
public static class MediaCheck
{
    public static void Run(SourceLiterals source, Faults faults)
    {
        CheckArt(source, faults);
        CheckSounds(source, faults);
    }

    private static void CheckArt(SourceLiterals source, Faults faults)
    {
        var shown = Art.RequestedNames.ToHashSet();
        var sprites = Art.All().Where(sprite => sprite.Name != "palette").ToList();
        foreach (var sprite in sprites)
        {
            if (!shown.Contains(sprite.Name) && !source.Names(sprite.Name) && !source.Names(Parent(sprite.Name)))
                faults.Add("art", sprite.Name, "is never asked for");
        }

        var folders = sprites.Select(sprite => sprite.Name.Split('/')[0] + "/").ToHashSet();
        var artNames = source.All.Where(literal => !literal.Value.Contains('{') && folders.Any(literal.Value.StartsWith));
        foreach (var (file, name) in artNames.Where(literal => !Art.All(literal.Value).Any()))
            faults.Add(file, "sprite", $"there is no '{name}'");
    }

    private static void CheckSounds(SourceLiterals source, Faults faults)
    {
        var audio = Path.Combine(ContentFolder.Root, "audio");
        var clips = Directory.GetFiles(audio, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(audio, file), null).Replace('\\', '/')).ToHashSet();
        var named = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (Owner: nameof(Sounds), Field: field.Name, Clip: $"{field.GetValue(null)}"))
            .Concat(Recipes.All.Select(recipe => (Owner: recipe.SceneName, Field: "music", Clip: Sounds.RestaurantMusic(recipe.Id))));
        foreach (var (owner, field, clip) in named.Where(sound => !clips.Contains(sound.Clip)))
            faults.Add(owner, field, $"there is no sound '{clip}'");
        foreach (var clip in clips.Where(clip => !source.Names(clip)))
            faults.Add("audio", clip, "is never asked for");
    }

    private static string Parent(string name) => name[..Math.Max(name.LastIndexOf('/'), 0)];
}
