using System.Runtime.InteropServices;

namespace Kettleway.Engine.Hosting;

/// <summary>How the C library hands out the memory that pictures, sounds and fonts live in.</summary>
public static class NativeHeap
{
    private const int MostArenas = -8;

    /// <summary>
    /// Lets all threads draw on two pools of memory rather than one pool each. A new scene's art is compiled and
    /// rasterised on every core; with a pool for each thread, what lives on (compiled pictures) stays scattered among
    /// them, none of them can give its free pages back, and an evening of play holds tens of megabytes more.
    /// Call it first thing: threads that have already taken a pool keep it. Elsewhere than on glibc it does nothing.
    /// </summary>
    public static void ShareAmongThreads()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MostArenas, 2);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
