namespace Kettleway.Game.Tests;

/// <summary>A disk that still has room for some of the game's files and none for others.</summary>
internal static class FullDisk
{
    /// <summary>Until the hook is cleared, every write of these files fails as it does on a full disk.</summary>
    public static void Refuses(params string[] names) =>
        Files.BeforeWriteStep = (_, name) =>
        {
            if (names.Contains(name))
                throw new IOException("No space left on device", 28);
        };
}
