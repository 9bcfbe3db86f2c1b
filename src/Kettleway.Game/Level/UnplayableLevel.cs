namespace Kettleway.Game.Level;

/// <summary>Stands in for a level that cannot be played: says why, gives back what it cost, and returns to the menu.</summary>
public sealed class UnplayableLevel : Component
{
    public required string fault;

    protected override void OnStart()
    {
        var (data, levels) = (DataController.Instance, LevelDataController.Instance);
        Log.Error($"level_{levels.currentLevel.chapter}_{levels.currentLevel.id} cannot be played: {fault}.");
        if (!data.IsUnlimitedEnergy())
            data.IncreaseOneEnergy();

        levels.items.ForEach(itemId => data.AddItem(itemId, 1));
        levels.ConsumeItems();
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
    }
}
