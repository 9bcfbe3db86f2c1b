/*
 * Builds the update popup on the shared Notice layout and returns it unopened; its Init then
 * decides on the close button and opens it.
 */
namespace Kettleway.Game.Services;

/// <summary>Arranges the offer of a newer version.</summary>
public static class UpdateVersionTemplate
{
    public static UpdateVersionPanel Build()
    {
        var notice = new Notice(nameof(UpdateVersionPanel), "update_title", "update", "update_message");
        notice.Button("Update", "update_button", Face.Green).Clicked += Links.OpenStore;
        return notice.Add(new UpdateVersionPanel { Frame = notice.Frame });
    }
}
