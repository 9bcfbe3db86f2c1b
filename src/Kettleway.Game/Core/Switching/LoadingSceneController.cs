namespace Kettleway.Game.Core;

/// <summary>The bar and the closing fade of a loading screen.</summary>
public sealed class LoadingSceneController : Component
{
    public static readonly Vector2 BarSize = new(1159.8f, 43.8f);

    private const float FadeSeconds = 0.35f;
    private const float SecondsUntilUnload = 0.25f;

    public required SpriteGraphic loadingForground;
    public required Label percentText;
    public required Node waitingCaption;

    public void UpdateLoadingBar(float fillPercent)
    {
        waitingCaption.Active = false;
        loadingForground.Fill = fillPercent;
        percentText.Text = $"{MathF.Round(fillPercent * 100)}%";
    }

    /// <summary>Starts the fade, and answers how long to wait before the screen is taken away.</summary>
    public float FadeOutScene()
    {
        Node.FadeTo(0, FadeSeconds, Ease.QuadOut).InRealTime();
        return SecondsUntilUnload;
    }
}
