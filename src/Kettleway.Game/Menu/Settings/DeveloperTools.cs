/*
 * Builds a column of test buttons with fields for a chapter and a level, and runs what they
 * trigger. Most buttons pass straight on to DataController; playing a level first checks the typed
 * text, then prepares the level data and loads the scene. SettingPanelController decides on each
 * show whether the group is visible.
 */
using Kettleway.Game.Shop;

namespace Kettleway.Game.Menu;

/// <summary>The settings' test group, which only listed test devices see.</summary>
public sealed class DeveloperTools : Component
{
    public required TextInput ChapterInf;
    public required TextInput LevelInf;

    private static DataController Data => DataController.Instance;

    public static DeveloperTools Build(Node parent, float x, float y)
    {
        var group = parent.Surface(Plate.Bubble, x, y, 290, 740).Named("TestGroup");
        var column = group.Column(0, 0, 14);
        var tools = group.Add(new DeveloperTools
        {
            ChapterInf = column.Field("Chapter", "test_restaurant", 0, 0, 256, Kit.TapSize),
            LevelInf = column.Field("Level", "test_level", 0, 0, 256, Kit.TapSize),
        });
        Tool("PlayAnyLevel", "common_play", tools.PlayAnyLevel);
        Tool("CheatRuby", "test_add_rubies", tools.CheatRuby1);
        Tool("RemoveRuby", "test_remove_rubies", tools.RemoveRuby);
        Tool("ResetFlashSale", "test_flash_sale", tools.ResetFlashSale);
        Tool("ClearAllData", "test_clear_data", tools.OnClickClearAllData);
        return tools;

        // The returned tools object must exist before this is called, as the actions are its
        // methods.
        void Tool(string name, string key, Action action) =>
            column.Button(name, key, Face.Purple, 0, 0, 256, Kit.TapSize).OnClick(action);
    }

    public void CheatRuby1() => Data.CheatRuby();

    public void RemoveRuby() => Data.RemoveRuby();

    /// <summary>
    /// Resets the data at once, without the question, the sign-out and the removal of the zone key
    /// that ClearAllDataController adds.
    /// </summary>
    public void OnClickClearAllData() => Data.ResetAllData();

    public void ResetFlashSale()
    {
        Prefs.SetFloat(FlashSaleController.WaitKey, 0);
        Prefs.SetFloat(FlashSaleController.OpenedKey, 0);
    }

    public void PlayAnyLevel()
    {
        // An empty field ends the attempt silently; text that is no whole number, or a chapter
        // without a scene, is logged below.
        if (ChapterInf.Text.Length == 0 || LevelInf.Text.Length == 0)
            return;

        if (!int.TryParse(ChapterInf.Text, CultureInfo.InvariantCulture, out var chapter)
            || !int.TryParse(LevelInf.Text, CultureInfo.InvariantCulture, out var level)
            || Data.GetGamePlayScene(chapter) is not { } scene)
        {
            Log.Info("Can't Parse");
            return;
        }

        var levels = LevelDataController.Instance;
        // The level and the cleared results of the last one must be in place before the scene is
        // loaded, so LoadScene comes last.
        levels.LoadLevel(chapter, level);
        (Data.currentChapter, levels.lastestPassedLevel, levels.collectedGold) = (chapter, null, 0);
        SceneController.Instance.LoadScene(scene, saveData: true);
    }
}
