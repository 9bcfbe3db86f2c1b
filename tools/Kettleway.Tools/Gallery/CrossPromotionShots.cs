/*
 * Shows cross-promotion views with a picture from Creatives in place, without a request for one.
 * Showing builds and fills the view and steps the game once; the video shots then run on, to reach
 * a later moment of the same view.
 */
using Kettleway.Backend;
using Kettleway.Game.Services;

namespace Kettleway.Tools;

[Gallery("promo")]
public static class CrossPromotionShots
{
    public static TestGame Interstitial() => Showing(type: 5, () => CrossPromotionTemplate.Interstitial(isLandscape: true));

    public static TestGame VideoCountingDown() =>
        Showing(type: 7, () => CrossPromotionTemplate.Video(isLandscape: true)).Run(3.5f);

    public static TestGame VerticalVideoEnded() =>
        Showing(type: 6, () => CrossPromotionTemplate.Video(isLandscape: false)).Run(11);

    /// <summary>A view with the stand-in backend's creative put straight into it.</summary>
    private static TestGame Showing(int type, Func<Component> build)
    {
        var game = TestGame.Loaded();
        // A view without an AdLink, or without an Image in it, is left as built, and no picture is
        // decoded.
        build().Spawn().Node.FindChild("AdLink")?.GetInChildren<Image>()?.Sprite = Sprite.Decode("creative", Creatives.Png(type));
        return game.Step();
    }
}
