/*
 * Shows the list of achievements. The rows are created on the first opening that finds records and
 * kept; each opening refills them from the save and then clears the menu's notification.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Game.Progression;

/// <summary>Lists the achievements of which the save holds a record: what can be claimed first, what is finished last.</summary>
public sealed class AchivementPanel : Popup
{
    public readonly List<ItemAchivement> itemAchivements = [];
    public required Node Conten;
    public required Node emptyNote;

    protected override bool StaysInScene => true;

    public override void OnShow()
    {
        // A refused opening leaves rows and notification untouched.
        if (!Open())
            return;

        if (itemAchivements.Count == 0)
            CreateRows();
        emptyNote.Active = itemAchivements.Count == 0;
        itemAchivements.ForEach(row => row.SetUpData());
        World.Find<SandwichPanelController>()?.OnHideAchivementNotification();
    }

    private void CreateRows()
    {
        var achievements = AchivementController.Instance;
        // Takes as many ids as there are records, in enum order: ten records give Achivement_1 to
        // Achivement_10, less those without a definition.
        itemAchivements.AddRange(Enum.GetValues<AchivementID>()
            .Take(achievements.GetAchivementCount())
            .Where(id => achievements.GetAchivementDataDefault(id) is not null)
            .Select(id => AchivementTemplate.Row(Conten, id)));
    }
}
