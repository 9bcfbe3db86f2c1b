namespace Kettleway.Game.Events;

/// <summary>What every event's record begins with: its switch, the level that opens it and its window.</summary>
public abstract class EventHeader
{
    public string nameEvent = "";
    public bool active;
    public string? level;
    public int time;
    public string dayStart = "";
    public string dayEnd = "";

    /// <summary>A level text as [chapter, level]; the fallback when it is missing or malformed.</summary>
    public static int[] OpeningLevel(string? text, (int Chapter, int Level) fallback)
    {
        var (chapter, id) = IdPair.Parse(text) ?? fallback;
        return [chapter, id];
    }
}
