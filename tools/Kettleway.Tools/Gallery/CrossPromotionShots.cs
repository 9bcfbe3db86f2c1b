using Kettleway.Game.Services;

namespace Kettleway.Tools;

[Gallery("promo")]
public static class CrossPromotionShots
{
    public static TestGame Interstitial() => Showing("harbour/room", () => CrossPromotionTemplate.Interstitial(isLandscape: true));

    public static TestGame VideoCountingDown() => Showing("cafe/room", () => CrossPromotionTemplate.Video(isLandscape: true)).Run(3.5f);

    public static TestGame VerticalVideoEnded() => Showing("cafe/room", () => CrossPromotionTemplate.Video(isLandscape: false)).Run(11);

    /// <summary>Creatives come from a server, so one of the game's own pictures takes their place here.</summary>
    private static TestGame Showing(Sprite? creative, Func<Component> build)
    {
        var game = TestGame.Loaded();
        build().Spawn().Node.FindChild("AdLink")?.GetInChildren<Image>()?.Sprite = creative;
        return game.Step();
    }
}
