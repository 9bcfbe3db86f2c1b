namespace Kettleway.Sdk.Ads;

/// <summary>
/// Stands in for a video decoder: a creative that is a picture is shown as a still, any other leaves the screen empty.
/// </summary>
public sealed class VideoPlayer(Image screen)
{
    public void Play(string path) => screen.TryShowFile(path);
}
