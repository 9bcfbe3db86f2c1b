using Kettleway.Game.Events;

namespace Kettleway.Game.Core;

/// <summary>Shows the title while the configuration is fetched.</summary>
public sealed class SplashController : Component
{
    public required Node canvas;

    protected override void OnEnabled()
    {
        // The title wears its Christmas look from the first frame.
        ChristmasCalendarDataController.Instance.LoadDefaultChristmasCalendarData();
        TitlePicture.Build(canvas);
        StartUpScenes.Waiting(canvas);
        RemoteConfigController.Instance.StartUp();
    }
}
