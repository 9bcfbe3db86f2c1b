/*
 * Builds the nodes for the combo bar, the burst over a customer and the floating gold amount. Bar
 * wires its parts into a ComboBarController, which from then on drives the fill and the flames.
 * The two spawn methods build a node, attach it to the given parent and place it in the world.
 * Neither removes what it spawns: the bar's controller destroys the effect, and
 * ComboTextController.Init the text.
 */
namespace Kettleway.Game.Level;

/// <summary>Builds the combo bar and what a combo sets off.</summary>
internal static class ComboTemplate
{
    public static ComboBarController Bar(Node parent, float x, float y, Node canvasWorld)
    {
        const float Spacing = 50;
        var pill = parent.Surface(Plate.Pill, x, y, 290, 62).Named("Combo");
        var countDown = pill.Surface(Face.Red.AsFill, 0, 0, 278, 50).Require<Box>();
        var flames = new Node[ComboBarController.Longest];
        for (var i = 0; i < flames.Length; i++)
        {
            // Five places, 50 apart and centred on the pill: x runs from -100 to 100. The 2 is the
            // middle index, so it depends on Longest being 5.
            var place = pill.Picture("level/props/flame_out", (i - 2) * Spacing, 2, 40, 50).Node;
            // The lit flame lies over the unlit one and starts hidden; the controller shows it by
            // setting Active, and the unlit one stays visible beneath.
            flames[i] = place.Picture("level/props/flame", 0, 5, 54, 68).Node.Hidden().Popping().Node;
        }

        return pill.Add(new ComboBarController { comboCountDown = countDown, comboLevels = flames, canvasWorld = canvasWorld });
    }

    /// <summary>
    /// Expects a combo from 3 to 5, as its caller checks, because the number is part of the
    /// picture's name. It also sets the size of the burst: 12 sparks for 3, 20 for 5.
    /// </summary>
    public static Node SpawnEffect(int combo, Vector2 position, Node parent)
    {
        var effect = new Node($"Combo{combo}");
        effect.Child("Stars").Add(new Particles
        {
            Sprites = ["icons/fx/sparkle", "icons/money/star"],
            BurstWhenShown = 4 * combo,
            Speed = (90, 210),
            Size = (0.25f, 0.5f),
            Spin = (-200, 200),
            Gravity = 220,
        });
        var burst = effect.Child("Burst").Rotated(6);
        burst.Prop($"level/props/combo_{combo}");
        burst.Text(Words.Format("level_combo", combo), Lettering.Bold(40), 0, 0, 190);
        // The burst springs up to size first and fades only near the end. Its 1.3 seconds fit
        // within the 2.6 after which the controller destroys the effect.
        burst.Add(new Animator { DefaultState = Animations.Appear, RealTime = false }).Define(Animations.Appear, 1.3f, t =>
            burst.Scaled(Curve.Span(t, 0, 0.2f, Ease.BackOut)).Alpha = 1 - Curve.Span(t, 0.75f, 1));
        effect.Spawn(parent).WorldPosition = position;
        return effect;
    }

    /// <summary>
    /// The label is empty until Init gives it the amount and starts the second after which the node
    /// is destroyed.
    /// </summary>
    public static ComboTextController SpawnText(Vector2 position, Node parent)
    {
        var node = new Node("ComboText");
        var text = node.Text("", Lettering.Golden(52), 0, 0, 240);
        // Rises from 130 below the given position to 85 below it, slowing down, and fades out as
        // its one second ends.
        node.Add(new Animator { DefaultState = Animations.Appear, RealTime = false }).Define(Animations.Appear, 1, t =>
            text.Node.At(0, -130 + 45 * Ease.QuadOut.At(t)).Alpha = 1 - Curve.Span(t, 0.7f, 1));
        node.Spawn(parent).WorldPosition = position;
        return node.Add(new ComboTextController { comboText = text });
    }
}
