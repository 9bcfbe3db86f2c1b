using Kettleway.Game.Events;
using Kettleway.Game.Level;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>One restaurant as it is seen and played: its room, its menu and where everything stands in its kitchen.</summary>
/// <param name="id">As in its table.</param>
/// <param name="scene">The number in its scene's name, which is not its id.</param>
/// <param name="folder">Its folder in <c>content/art</c>.</param>
/// <param name="levels">How many levels it has.</param>
/// <param name="zone">The zone of the map that holds it; event restaurants lie in none.</param>
/// <param name="ids">The prefix of its ids: stations are numbered ids x 100 + 0, 10 ..., ingredients ids x 1000 + 1, 2, 4 ...</param>
/// <param name="cameraSize">Of its scenes.</param>
public abstract class Recipe(
    int id, int scene, string folder, int levels, int zone = 0, int? ids = null, float cameraSize = Camera.StandardSize)
{
    public int Id => id;

    public int Levels => levels;

    public int Zone => zone;

    /// <summary>Most kitchens number their ids after their scene; the cafe keeps older ones.</summary>
    public int IdPrefix => ids ?? scene;

    public string Folder => folder;

    public string SceneName => $"Restaurant{scene}";

    public bool IsEvent => id >= EventDataController.FirstRestaurant;

    public abstract DishMenu Menu { get; }

    /// <summary>Everything in the kitchen that can be upgraded, plates included.</summary>
    public abstract IReadOnlyList<Station> Stations { get; }

    /// <summary>Its tutorial scenes.</summary>
    public virtual IReadOnlyList<Lesson> Lessons => [];

    /// <summary>Its tutorial scenes by name: a lesson is numbered by its place among them unless it says otherwise.</summary>
    public IEnumerable<(string Name, Lesson Lesson)> LessonScenes =>
        Lessons.Select((lesson, index) => ($"{SceneName}_{lesson.Number ?? index + 1}", lesson));

    /// <summary>Its level scene and its tutorial scenes, by name.</summary>
    public IEnumerable<(string Name, Action<Scene> Build)> Scenes => LessonScenes
        .Select(each => (each.Name, (Action<Scene>)(scene => each.Lesson.Open(this, scene))))
        .Prepend((SceneName, OpenLevel));

    public IEnumerable<Ingredient> Ingredients => Menu.Dishes.SelectMany(dish => dish.Ingredients).Distinct();

    /// <summary>Fills a scene with the current level. None when the level cannot be played and the player is sent back.</summary>
    public (LevelRig Rig, FloorPlan Kitchen)? Open(Scene into, bool isTut = false)
    {
        var kitchen = new FloorPlan(Menu, IsEvent);
        Furnish(kitchen);
        var rig = LevelRig.Build(into, new LevelPlan
        {
            Room = Art.Get($"{folder}/room"),
            Counter = Art.Get($"{folder}/counter"),
            Dishes = kitchen.Dishes(),
            Kitchen = kitchen.Root,
            CameraSize = cameraSize,
            IsEvent = IsEvent,
            IsTut = isTut,
        });
        return rig is null ? null : (rig, kitchen);
    }

    /// <summary>The picture that stands for one of its stations or ingredients at an upgrade level.</summary>
    public Sprite PictureOf(int itemId, int level)
    {
        var (sheet, usual, otherwise) = Stations.FirstOrDefault(station => station.Id == itemId) is { } found
            ? (new Sheet(found.Sheet), Sheet.Body, Sheet.Plate)
            : (new Sheet(Ingredients.First(ingredient => ingredient.Id == itemId).Sheet), Sheet.Holder, Sheet.Layer);
        return sheet[sheet.Has(usual) ? usual : otherwise][level - 1];
    }

    protected abstract void Furnish(FloorPlan plan);

    /// <summary>One of its ingredients: <paramref name="bits"/> above its prefix, drawn on the sheet of that name in its folder.</summary>
    protected Ingredient NewIngredient(int bits, string sheet) => new(IdPrefix * 1000 + bits, $"{folder}/{sheet}");

    /// <summary>One of its stations: <paramref name="number"/> above its prefix, drawn on the sheet of that name in its folder.</summary>
    protected Station NewStation(int number, string sheet) => new(IdPrefix * 100 + number, $"{folder}/{sheet}");

    protected virtual void OpenLevel(Scene scene) => Open(scene);
}
