/*
 * Serves one campaign in two shapes, and takes the reports about it into one queue on the shared
 * state. Both shapes point back to this server's creatives route, which is open, so an image can
 * be fetched without a token.
 */
namespace Kettleway.Backend.Routes;

/// <summary>The in-house ads service and the cross-promotion campaign server, which share one campaign.</summary>
internal static class AdRoutes
{
    private const string CampaignId = "balloon-valley";
    private static readonly int[] CrossPromotionTypes = [1, 4, 5, 6, 7];

    public static void Map(RouteGroupBuilder open, RouteGroupBuilder guarded, BackendState state)
    {
        guarded.MapGet("/ads/config", () => new { fileLimitCount = 60, enableFirstRequestAds = true });
        guarded.MapGet("/ads/getAdSource", () => state.AdSource);
        guarded.MapPost("/ads/interact", (AdReport report) => state.AdReports.Enqueue(report));
        // The requested type is echoed as a number here, whereas Campaign writes it as a string.
        guarded.MapGet("/ads/load", (HttpRequest request, int type) => new
        {
            id = CampaignId,
            ads = new[] { new { type, url = UrlOf(request, type), name = NameOf(type), installLink = SampleData.Link } },
        });

        open.MapPost("/camp/update", (AdReport report) => state.AdReports.Enqueue(report));
        open.MapGet("/camp/get", (HttpRequest request) => new { code = 0, result = new[] { Campaign(request) } });
        // The constraint lets only types 1 to 7 match this route.
        open.MapGet("/creatives/{type:range(1,7)}", (int type) => Results.Bytes(Creatives.Png(type), "image/png"));
    }

    private static object Campaign(HttpRequest request) => new
    {
        id = CampaignId,
        pknId = "com.example.balloonvalley",
        targetUrl = SampleData.Link,
        arrImages = CrossPromotionTypes.Select(type => new { type = $"{type}", url = UrlOf(request, type), name = NameOf(type) }),
        time = 1,
    };

    /// <summary>
    /// Built from the host that the client called, so it holds on whatever port was bound. The path
    /// must match the creatives route under "/api": type 4 gives "/api/creatives/4".
    /// </summary>
    private static string UrlOf(HttpRequest request, int type) => $"http://{request.Host}/api/creatives/{type}";

    private static string NameOf(int type) => $"{CampaignId}-{type}.png";
}
