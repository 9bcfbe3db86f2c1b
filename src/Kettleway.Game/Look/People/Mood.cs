/*
 * Names the face sprites for each mood, which Person.Stand puts on the bones. Stand blinks only
 * when Eyes equals OpenEyes, so Beaming and Fuming keep their eyes as they are.
 */
namespace Kettleway.Game.Look;

/// <summary>The eyes, brows and mouth of a mood. Eyes that are open also blink.</summary>
internal sealed record Mood(string Eyes, string Brows, string Mouth)
{
    public const string OpenEyes = Face + "eyes_open";
    public const string ShutEyes = Face + "eyes_shut";

    private const string Face = "people/face/";

    public static Mood Calm { get; } = new(OpenEyes, Face + "brows_calm", Face + "mouth_smile");

    /// <summary>
    /// Copies Calm, so it must stay below it: static properties initialise in textual order.
    /// </summary>
    public static Mood Friendly { get; } = Calm with { Mouth = Face + "mouth_laugh" };

    public static Mood Beaming { get; } = Friendly with { Eyes = Face + "eyes_happy" };

    public static Mood Worried { get; } = new(OpenEyes, Face + "brows_worried", Face + "mouth_flat");

    public static Mood Sad { get; } = Worried with { Mouth = Face + "mouth_frown" };

    public static Mood Fuming { get; } = new(Face + "eyes_angry", Face + "brows_angry", Face + "mouth_grit");
}
