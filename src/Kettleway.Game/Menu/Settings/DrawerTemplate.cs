/*
 * Builds the corner drawer and its animations. One Slide function places both the settings button
 * and the slot beside it, and each animation calls it with a changing degree of opening. The
 * controller picks an animation by joining Appear or Disappear with the wide or narrow suffix, so
 * the names defined here must match the ones it puts together.
 */
namespace Kettleway.Game.Menu;

/// <summary>The side drawer: buttons that slide out from under the one in the corner.</summary>
internal static class DrawerTemplate
{
    private const float ButtonSize = 96;
    private const float Pitch = 108;

    public static SandwichPanelController Build(MenuLayout layout, SettingPanelController settingPanel)
    {
        var (root, slot) = (layout.Drawer, layout.DrawerSlot);
        var settings = root.IconButton("Settings", "icons/ui/settings", Face.Blue, 0, 0, ButtonSize);
        var handle = root.IconButton("Drawer", "map/icons/drawer", Face.Gold, 0, 0, ButtonSize);
        var animator = root.Add(new Animator());
        foreach (var suffix in new[] { SandwichPanelController.Wide, SandwichPanelController.Narrow })
        {
            var isWide = suffix == SandwichPanelController.Wide;
            animator.Define(Animations.Appear + suffix, 0.25f, t => Slide(Ease.BackOut.At(t), isWide));
            animator.Define(Animations.Disappear + suffix, 0.15f, t => Slide(1 - t, isWide));
        }

        // Puts the drawer in its closed state before any animation has played.
        Slide(0, isWide: false);
        var drawer = root.Add(new SandwichPanelController
        {
            anim = animator,
            settingPanel = settingPanel,
            sandwichNoti = handle.Node.Badge(40, 40),
            settingNoti = settings.Node.Badge(40, 40),
        });
        handle.Clicked += drawer.OnClickSandwichBtn;
        settings.Clicked += drawer.OnClickSettingBtn;
        return drawer;

        // The slot is scaled away and not hidden, so that the feature in it keeps running.
        void Slide(float open, bool isWide)
        {
            (settings.Node.X, settings.Node.Active) = (Pitch * open, open > 0);
            // Fully open, the settings button stands at 108 and the slot at 216. In the narrow
            // form the slot moves as well but keeps the scale 0.
            slot.At(2 * Pitch * open, 0).Scaled(isWide && open > 0 ? 1 : 0);
        }
    }
}
