using Kettleway.Game.Level;

namespace Kettleway.Game.Tutorials;

/// <summary>Calls on a player who has not touched the level for a while, once.</summary>
public sealed class ReadyCookingTutorial : Component
{
    private const float IdleSeconds = 8;

    public required Node readyCookingTutorial;

    private float instructionTime;
    private bool isShow;

    /// <summary>The hint lies along the counter, where it covers no order and nothing to tap.</summary>
    public static ReadyCookingTutorial Build()
    {
        var root = new Node("ReadyCooking");
        var hint = root.Screen("Hint").Surface(Plate.Bubble, -120, -12, 700, 104).Hidden();
        hint.Label("tut_ready", Lettering.Plain(34), -115, 0, 420, 90);
        var tutorial = root.Add(new ReadyCookingTutorial { readyCookingTutorial = hint });
        hint.Button("Ready", "tut_ready_button", Face.Green, 230, 0, 200, Kit.TapSize).OnClick(tutorial.OnClickReadyTut);
        return tutorial;
    }

    public void OnClickReadyTut()
    {
        GameController.Instance.isShowAds = false;
        Node.Destroy();
    }

    protected override void OnStart() => instructionTime = Time.Now;

    protected override void OnUpdate()
    {
        var game = GameController.Instance;
        if (Time.Now - instructionTime >= IdleSeconds && !isShow && !game.isEndGame)
            isShow = game.isShowAds = readyCookingTutorial.Active = true;

        // Once the level is over there is nothing left to cook, and the hint would stand over the end of the level.
        if (game.isEndGame && readyCookingTutorial.Active)
            readyCookingTutorial.Active = false;
        if (Pointer.WentDown)
            instructionTime = Time.Now;
    }
}
