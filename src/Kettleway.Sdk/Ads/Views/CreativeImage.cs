namespace Kettleway.Sdk.Ads;

/// <summary>Puts a downloaded picture on the screen.</summary>
public static class CreativeImage
{
    /// <summary>A few kilobytes can claim gigabytes of pixels, and no ad needs more than this on a side.</summary>
    private const int LongestSide = 8192;

    /// <summary>False, with the image left as it was, when the file is gone or is not a picture.</summary>
    public static bool TryShowFile(this Image image, string path)
    {
        try
        {
            var bytes = RegularFile.Read(path) ?? throw new FileNotFoundException($"Could not find file '{path}'.", path);
            var picture = Sprite.Decode("creative", bytes);
            if (picture is { Bounds: { Width: <= LongestSide, Height: <= LongestSide } })
            {
                image.Sprite = picture;
                return true;
            }
        }
        catch (Exception e) when (e is InvalidDataException || DataFolder.IsDiskFault(e))
        {
            Log.Error(e.Message);
        }

        return false;
    }
}
