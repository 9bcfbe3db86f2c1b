namespace Kettleway.Engine.Hosting;

/// <summary>The size of the window when it first opens, and the one kept for the next start.</summary>
public static class WindowSize
{
    public const string WidthKey = "windowWidth";
    public const string HeightKey = "windowHeight";

    /// <summary>The smallest window the game is laid out for.</summary>
    public static readonly SKSizeI Smallest = new(480, 270);

    /// <summary>The size a first window opens at where the display cannot be measured.</summary>
    public static readonly SKSizeI Usual = new(1280, 720);

    /// <summary>Room left around a new window for its title bar and frame, which are not yet known when it opens.</summary>
    private static readonly SKSizeI Frame = new(16, 48);

    /// <summary>
    /// The size to open at, in the display's points, within the <paramref name="usable"/> part of the display (the part
    /// without task bars): the size <paramref name="kept"/> from the last run if it still fits with its frame, else the largest 16:9
    /// size that fits. Where the display is not known, the kept size or the usual one.
    /// </summary>
    public static SKSizeI First(SKSizeI usable, SKSizeI? kept)
    {
        if (usable.Width <= 0 || usable.Height <= 0)
            return kept is { } known && IsAtLeastSmallest(known) ? known : Usual;
        var room = new SKSizeI(usable.Width - Frame.Width, usable.Height - Frame.Height);
        if (kept is { } last && IsAtLeastSmallest(last) && last.Width <= room.Width && last.Height <= room.Height)
            return last;

        var width = Math.Min(room.Width, room.Height * 16 / 9);
        width -= width % 16;
        return width < Smallest.Width ? Smallest : new SKSizeI(width, width * 9 / 16);
    }

    /// <summary>The size kept in <paramref name="prefs"/>, if any.</summary>
    public static SKSizeI? Kept(Preferences prefs) =>
        prefs.Has(WidthKey) && prefs.Has(HeightKey) ? new SKSizeI(prefs.GetInt(WidthKey), prefs.GetInt(HeightKey)) : null;

    /// <summary>Keeps a size that a player has chosen, so that the next start opens at it.</summary>
    public static void Keep(Preferences prefs, SKSizeI size)
    {
        if (!IsAtLeastSmallest(size))
            return;
        prefs.SetInt(WidthKey, size.Width);
        prefs.SetInt(HeightKey, size.Height);
    }

    private static bool IsAtLeastSmallest(SKSizeI size) => size.Width >= Smallest.Width && size.Height >= Smallest.Height;
}
