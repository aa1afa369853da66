using System.Runtime.InteropServices;

namespace Offcuts.Engine.Sdl;

/// <summary>
/// Makes the C library give the memory of large blocks, such as a picture's pixels, back to the system when they are freed.
/// </summary>
internal static partial class LargeAllocations
{
    private const int MmapThreshold = -3;
    private const int OwnMappingFrom = 1 << 20;

    /// <summary>
    /// By default the GNU C library raises this threshold to the size of each large block that is freed, and after that keeps
    /// such blocks in its heaps, where pixels that are long gone go on counting against the game's memory.
    /// </summary>
    public static void ReturnToSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
