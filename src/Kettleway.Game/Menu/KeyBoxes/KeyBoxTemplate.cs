/*
 * Builds the key box and the panel that a tap on an unfilled box brings up. Box hands its figures,
 * label and hand to a KeyBoxBtnController and makes the whole node a button for it; the caller
 * still has to place and spawn the result. Panel likewise returns its controller unspawned, with
 * its button tied to OnClickContinue.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Menu;

/// <summary>The key box and its popup.</summary>
internal static class KeyBoxTemplate
{
    public static KeyBoxBtnController Box(LevelSelectorController selector, int chapter, LevelBlock block)
    {
        var node = new Node("KeyBox").Sized(190, 200);
        // Rays mark a box that a tap will open rather than answer with the panel.
        if (block.IsFull)
            node.Rays(0, 6, 250);
        var figure = node.Figure(KeyRigs.Box, KeyRigs.Idle, 0, 0).Scaled(0.88f);
        // Key, label and animator all sit on this pill, so the CountState animation scales them as
        // one when a key is counted.
        var count = node.Surface(Plate.Pill, 8, -76, 170, 52);
        var box = node.Add(new KeyBoxBtnController
        {
            levelSelector = selector,
            chapter = chapter,
            block = block,
            mysteryBoxGuide = MysteryBoxTutorialPanel.Spawn,
            boxSkeleton = figure,
            keyCountText = count.Text("", Lettering.Bold(32), 18, 0, 116),
            keySkeleton = count.Figure(KeyRigs.Key, KeyRigs.Idle, -72, 2),
            KeyCountPanel = count.Add(new Animator())
                .Define(KeyBoxBtnController.CountState, 0.4f, t => count.Scaled(1 + 0.3f * Curve.Hop(t))),
            hand = node.Figure(HandRig.Rig, HandRig.Click, 20, 10).Node.Hidden(),
        });
        node.AsButton().OnClick(box.OnClickBox);
        return box;
    }

    public static KeyPanelController Panel(LevelSelectorController selector, LevelBlock block)
    {
        var frame = PopupFrame.Panel("KeyPanel", "key_box_title", 860, 740);
        var page = frame.Body;
        page.Rays(0, 150, 340);
        page.Figure(KeyRigs.Box, KeyRigs.Idle, 0, 130).Scaled(1.3f);
        // The bar compares keys with levels, so a block with 4 keys of 6 is two thirds full.
        page.Bar(20, -10, 460, 60, Face.Gold).Show(block.totalKeys, block.totalLevels);
        page.Picture("icons/money/key", -220, -10, 100);
        page.Label("key_box_message", Lettering.Plain(36), 0, -115, 720, 110);
        var panel = frame.Root.Add(new KeyPanelController { Frame = frame, levelSelector = selector });
        page.Button("Continue", "common_continue", Face.Green, 0, -250).OnClick(panel.OnClickContinue);
        return panel;
    }
}
