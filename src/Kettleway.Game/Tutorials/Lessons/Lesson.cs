using Kettleway.Game.Menu;
using Kettleway.Game.Restaurants;

namespace Kettleway.Game.Tutorials;

/// <summary>A tutorial scene: a restaurant's level scene, with a script that opens it.</summary>
/// <param name="Level">The level whose first start plays it.</param>
/// <param name="Cast">Places the customers and overlays, and gives the script that uses them.</param>
public sealed partial record Lesson(int Level, Func<LessonStage, ScriptedTutorial> Cast)
{
    public string SceneIn(Recipe recipe) => (recipe.Id, Level) == (1, 1)
        ? SceneNames.FirstTutorial
        : TutorialScenes.Of(recipe.Id, Level)
            ?? throw new ContentException($"Level {recipe.Id}-{Level} starts no tutorial scene.");

    public void Open(Recipe recipe, Scene into)
    {
        if (recipe.Open(into, isTut: true) is not var (rig, kitchen))
            return;

        var stage = new LessonStage(recipe, rig, kitchen);
        stage.Node.Add(Cast(stage)).Spawn(rig.Root);
    }
}
