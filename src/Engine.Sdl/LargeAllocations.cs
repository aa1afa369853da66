using System.Runtime.InteropServices;

namespace Offcuts.Engine.Sdl;

/// <summary>
/// Makes the C library give the memory of large blocks, such as a picture's pixels, back to the system when they are freed,
/// and that of small ones when asked.
/// </summary>
internal static partial class LargeAllocations
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int OwnMappingFrom = 1 << 20;

    /// <summary>
    /// Each thread that draws art would otherwise get a heap of its own, up to eight a core, and every heap keeps the free
    /// gaps between the blocks that are still in use.
    /// </summary>
    private const int Heaps = 4;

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
            SetOption(ArenaMax, Heaps);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    /// <summary>
    /// Returns the whole free pages inside the heaps, which the C library otherwise keeps for blocks to come. It walks every
    /// heap, so it runs off the main thread.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        Task.Run(() =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // As above.
            }
        });
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
