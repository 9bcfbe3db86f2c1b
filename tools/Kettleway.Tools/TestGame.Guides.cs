using Kettleway.Game.Restaurants;
using Kettleway.Game.Tutorials;

namespace Kettleway.Tools;

// Doing what tutorials and guides ask for.
public sealed partial class TestGame
{
    /// <summary>Long enough for an overlay to fade in, and short enough for two taps to be a double tap.</summary>
    private const float ReadingSeconds = 0.25f;

    private const int MostGuideSteps = 30;

    /// <summary>The world position at which a tutorial or guide asks for a tap right now.</summary>
    public Vector2? GuidePoint
    {
        get
        {
            App.Enter();
            return Spotlight.Shown?.TapPoint;
        }
    }

    /// <summary>Whether a tutorial or guide has the screen, also while it waits between two steps.</summary>
    public bool IsGuided => App.Enter().World is var world
        && (world.Find<Spotlight>() ?? world.Find<ScriptedTutorial>() ?? (Component?)world.Find<MenuGuide>()) is not null;

    /// <summary>A game at the start of a tutorial scene, with the items that its lesson may spend.</summary>
    public static TestGame InLesson(Recipe recipe, Lesson lesson, Action<DataController>? prepare = null)
    {
        Action<DataController> stock = data => Array.ForEach([ItemIds.IceCream, ItemIds.Pudding], item => data.AddItem(item, 3));
        return InLevel(recipe.Id, lesson.Level, stock + prepare, scene: lesson.SceneIn(recipe));
    }

    /// <summary>A game in which the first restaurant's level list has just been opened, where most guides begin.</summary>
    public static TestGame AtLevelList(Action<DataController> prepare)
    {
        var game = Loaded(prepare).ToMap();
        while (game.TopPopup is not null)
            game.PressBack().Run(1);
        return game.Tap("Restaurant1");
    }

    /// <summary>Steps until a guide asks for a tap and has faded in.</summary>
    public TestGame UntilGuide() => Until(() => GuidePoint is not null).Run(ReadingSeconds);

    /// <summary>Taps where the next step of a guide points.</summary>
    public TestGame TapGuide(int steps = 1)
    {
        for (var step = 0; step < steps; step++)
            TapAt(UntilGuide().GuidePoint ?? throw new InvalidOperationException("The guide went away without a tap."));
        return this;
    }

    /// <summary>Taps wherever guides point until none is left. Without one, no time passes.</summary>
    public TestGame FollowGuides()
    {
        for (var steps = 0; IsGuided && Until(() => !IsGuided || GuidePoint is not null).IsGuided; steps++)
        {
            if (steps == MostGuideSteps)
                throw new TimeoutException($"The guide {Spotlight.Shown} does not end.");
            TapGuide();
        }

        return this;
    }
}
