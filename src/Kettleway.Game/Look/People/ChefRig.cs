/*
 * Defines the chef's rig once, as the bones shared through Person plus bones for cards, key,
 * cloud, rain and a tear. Each animation is a function that poses the bones for a time t. Every
 * one of them reaches Person.Stand first, which sets the base pose, and then adds gestures and
 * props on top. The start animations lead into idle ones that use the same helpers with the
 * finished value, so the props stay where they came to rest.
 */
namespace Kettleway.Game.Look;

/// <summary>The chef: deals out a level's prizes, mourns a lost one, and talks. 340 px tall, origin at the waist.</summary>
public static class ChefRig
{
    public const string Skin = "chef";
    public const string ChristmasSkin = "chef_noel";

    public const string Talk = "talk";
    public const string Cheer = "cheer";
    public const string StartOneCard = "start_1card";
    public const string StartTwoCards = "start_2card";
    public const string IdleOneCard = "idle_1card";
    public const string IdleTwoCards = "idle_2card";
    public const string StartLose = "start_lose";
    public const string IdleLose = "idle_lose";

    private const string GoldCard = "gold_card";
    private const string KeyCard = "key_card";
    private const string Key = "key";
    private const string Cloud = "cloud";
    private const string Tear = "tear";

    private static readonly IReadOnlyList<string> Rain = ["rain_1", "rain_2", "rain_3"];

    /// <summary>Where the cards come to rest, in art pixels from the chef.</summary>
    public static Vector2 CardsAt { get; } = new(330, -100);

    /// <summary>
    /// Static initialisers run in textual order, so Rain must stay above this property, which reads
    /// it at once.
    /// </summary>
    public static Rig Rig { get; } = Rain.Aggregate(Person.Bones("Chef"), (rig, drop) => rig.Bone(drop, null, Cloud))
        .Bone(Cloud)
        .Bone(Tear, null, Person.Head)
        .Bone(KeyCard)
        .Bone(Key, null, KeyCard)
        .Bone(GoldCard)
        .Animation(Talk, 1.6f, (pose, t) => Present(pose, Curve.Wave(t, 4) > 0 ? Mood.Friendly : Mood.Calm, t))
        .Animation(Cheer, 2, Rejoice)
        .Animation(StartOneCard, 2, (pose, t) => Celebrate(pose, t, hasKey: false))
        .Animation(StartTwoCards, 2, (pose, t) => Celebrate(pose, t, hasKey: true))
        .Animation(IdleOneCard, 2, (pose, t) => ShowPrizes(pose, t, hasKey: false))
        .Animation(IdleTwoCards, 2, (pose, t) => ShowPrizes(pose, t, hasKey: true))
        .Animation(StartLose, 2, (pose, t) => Mourn(pose, t, gloom: Curve.Span(t, 0.05f, 0.35f, Ease.QuadOut)))
        .Animation(IdleLose, 2, (pose, t) => Mourn(pose, t, gloom: 1));

    private static void Present(Pose pose, Mood mood, float t)
    {
        pose.Stand(Build.Broad, mood);
        pose.Breathe(t);
        pose[Person.Head].Rotation = 3 * Curve.Wave(t);
        pose.Arms(16, 100 + 8 * Curve.Wave(t));
    }

    private static void Rejoice(Pose pose, float t)
    {
        pose.Stand(Build.Broad, Mood.Beaming);
        pose.Cheer(t, hops: 4);
    }

    private static void Celebrate(Pose pose, float t, bool hasKey)
    {
        Rejoice(pose, t);
        // Cards are dealt early in the animation, and BackOut carries them slightly past their
        // place before they settle at 1, the value that ShowPrizes holds.
        Deal(pose, hasKey, Curve.Span(t, 0.03f, 0.25f, Ease.BackOut));
    }

    private static void ShowPrizes(Pose pose, float t, bool hasKey)
    {
        Present(pose, Mood.Friendly, t);
        Deal(pose, hasKey, dealt: 1);
        pose[Key].Rotation = 8 * Curve.Wave(t);
    }

    private static void Deal(Pose pose, bool hasKey, float dealt)
    {
        // A lone gold card takes the middle, and moves to the right only when the key card needs
        // the left.
        Fly(pose[GoldCard], "level/props/card_gold", side: hasKey ? 1 : 0, dealt);
        if (hasKey)
        {
            Fly(pose[KeyCard], "level/props/card_key", side: -1, dealt);
            // The key's bone hangs from the key card, so it flies, grows and turns with the card
            // and needs only a small offset here.
            pose[Key].Show("icons/money/key", 0, -6);
            pose[Key].Scale = 1.4f;
        }
    }

    private static void Fly(BonePose card, string sprite, int side, float dealt)
    {
        // Dealt runs from 0, unseen at the chef's own x, to 1, at rest. Side 1 ends at x 411
        // turned by 12.263 degrees, and side -1 at 249 turned the other way. Half dealt, side 1 is
        // at 205.5 and -87.737 degrees. The height stays fixed throughout.
        card.Show(sprite, (CardsAt.X + 81 * side) * dealt, CardsAt.Y);
        (card.Scale, card.Rotation) = (dealt, 12.263f * side - 200 * (1 - dealt));
    }

    /// <summary>
    /// Gloom goes from 0 to 1: the arms sink from 60 degrees to 10, and the face turns from worried
    /// to sad only once gloom is full.
    /// </summary>
    private static void Mourn(Pose pose, float t, float gloom)
    {
        pose.Stand(Build.Broad, gloom < 1 ? Mood.Worried : Mood.Sad);
        pose.Breathe(t);
        pose.Arms(10 + 50 * (1 - gloom), 10 + 50 * (1 - gloom));
        // Added to the height that Stand and Breathe have set, so it must come after both.
        pose[Person.Head].Y += 7 * gloom;
        pose[Person.Head].Rotation = gloom * (-7 + 2 * Curve.Wave(t));
        pose[Person.Features].Y = 3 * gloom;
        pose[Tear].Show("people/face/tear", 28, 20 + 26 * t, gloom * Curve.Hop(t));
        pose[Cloud].Show("level/props/rain_cloud", 92 + 5 * Curve.Wave(t), -232, gloom);
        for (var i = 0; i < Rain.Count; i++)
        {
            // Two whole falls per cycle bring each drop back to its starting phase, 0, 0.37 or
            // 0.74, so the loop has no visible jump. The drops fade as they fall.
            var fall = (2 * t + i * 0.37f) % 1;
            pose[Rain[i]].Show("people/face/tear", 26 * (i - 1), 22 + 70 * fall, 1 - fall * fall);
        }
    }
}
