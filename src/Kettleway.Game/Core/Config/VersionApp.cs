/*
 * Holds the newest published versions and tells whether an installed one is behind. Parts are
 * compared as numbers from the left and the first difference decides, so 1.10 is newer than 1.9;
 * equal versions give false.
 */
namespace Kettleway.Game.Core;

/// <summary>The newest published versions.</summary>
public sealed class VersionApp
{
    public string androidVersion = "";
    public string iosVersion = "";

    /// <summary>Compares part by part. Versions with different numbers of parts are not compared.</summary>
    public bool IsNewerThan(string installedVersion)
    {
        var (published, installed) = (androidVersion.Split('.'), installedVersion.Split('.'));
        // Splitting an empty text still yields one part, so the count alone would not stop an
        // unset version.
        if (androidVersion.Length == 0 || published.Length != installed.Length)
            return false;

        foreach (var (theirs, ours) in published.Zip(installed))
        {
            if (!int.TryParse(theirs, CultureInfo.InvariantCulture, out var their)
                || !int.TryParse(ours, CultureInfo.InvariantCulture, out var our))
            {
                Log.Info("Can't Parse!!!");
                return false;
            }

            if (their != our)
                return their > our;
        }

        return false;
    }
}
