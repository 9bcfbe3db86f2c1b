using Kettleway.Game.Restaurants;

namespace Kettleway.Game.Tutorials;

/// <summary>A tutorial scene: a restaurant's level scene, with a script that opens it.</summary>
/// <param name="Level">The level whose first start plays it.</param>
/// <param name="Cast">Places the customers and overlays, and gives the script that uses them.</param>
public sealed partial record Lesson(int Level, Func<LessonStage, ScriptedTutorial> Cast)
{
    /// <summary>The number in its scene's name, where that is not its place among the restaurant's lessons.</summary>
    public int? Number { get; init; }

    public string SceneIn(Recipe recipe) => recipe.LessonScenes.First(each => each.Lesson.Level == Level).Name;

    public void Open(Recipe recipe, Scene into)
    {
        if (recipe.Open(into, isTut: true) is not var (rig, kitchen))
            return;

        var stage = new LessonStage(recipe, rig, kitchen);
        stage.Node.Add(Cast(stage)).Spawn(rig.Root);
    }
}
