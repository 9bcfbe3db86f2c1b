namespace Kettleway.Game.Level;

/// <summary>An amount of gold that floats up and is gone after a second.</summary>
public sealed class ComboTextController : Component
{
    public required Label comboText;

    public static void Spawn(Vector2 spawnPos, Node parent, string comboValue) =>
        ComboTemplate.SpawnText(spawnPos, parent).Init(comboValue);

    public void Init(string comboValue)
    {
        comboText.Text = comboValue;
        After(1, Node.Destroy);
    }
}
