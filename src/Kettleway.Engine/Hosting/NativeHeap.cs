using System.Runtime.InteropServices;

namespace Kettleway.Engine.Hosting;

/// <summary>How the C library hands out the memory that pictures, sounds and fonts live in.</summary>
public static class NativeHeap
{
    private const int MostArenas = -8;
    private const int OwnMappingFrom = -3;

    /// <summary>
    /// Settles how native memory is shared out, so that an evening of play holds no more than its scenes need.
    /// A new scene's art is compiled and rasterised on every core; with a pool of memory for each thread, what lives on
    /// stays scattered among them and none can give its free pages back, so threads share two. A large picture gets a
    /// mapping of its own, which goes back to the system when the picture is freed; left to itself, the library soon
    /// keeps even full-screen pictures in its pools. Call it first thing: threads that have taken a pool keep it.
    /// Elsewhere than on glibc it does nothing.
    /// </summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MostArenas, 2);
            _ = SetOption(OwnMappingFrom, 256 << 10);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    /// <summary>Gives the system back the free pages that the C library still holds. Costs a millisecond or so.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
