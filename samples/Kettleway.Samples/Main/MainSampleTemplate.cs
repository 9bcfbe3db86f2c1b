/*
 * Builds the first scene: the core, a component that logs device facts, and the page whose labels
 * and buttons go to MainSampleController. The core is added before the controller, which works
 * through PelkCore.Instance.
 */
namespace Kettleway.Samples;

/// <summary>The first scene: the core, what it knows, and the way to the other samples.</summary>
internal static class MainSampleTemplate
{
    public static void Build(Scene scene)
    {
        scene.Root.Child("PelkObject").Add(PelkCore.FromSettings()).logRuntime = true;
        scene.Root.Child("DeviceFacts").Add(new Test());

        var page = SamplePage.Build(scene, "Client library", hasBackButton: false);
        var facts = page.Surface(Plate.Well, 0, 55, 1400, 580).Column(0, 0, 14);
        // The initializer runs from top to bottom, so the order of the label fields is the order
        // in which they join the column.
        page.Add(new MainSampleController
        {
            gameUI = new MainGameUI
            {
                txtLoginStatus = facts.Text("Not logged in", Lettering.Golden(52), 0, 0, 1300),
                txtUpdateMessage = Line(),
                txtDeviceId = Line(),
                txtOS = Line(),
                txtVersion = Line(),
                txtPackageName = Line(),
                txtSdkVersion = Line(),
                txtIAPRevenue = Captioned("Properties:"),
                btnAdsInhouse = page.Command("In-house ads", -470, -320),
                btnLeaderboard = page.Command("Leaderboard", 0, -320),
                btnNotification = page.Command("Playground", 470, -320),
            },
        });

        Label Line() => facts.Text("", Lettering.Plain(36, TextAlign.Left), 0, 0, 1300);

        // Returns the value's label, not the caption's. It hangs on the caption's node, so writing
        // to it leaves "Properties:" standing.
        Label Captioned(string caption)
        {
            var line = Line();
            line.Text = caption;
            return line.Node.Text("", line.Style, 110, 0, 1080);
        }
    }
}
