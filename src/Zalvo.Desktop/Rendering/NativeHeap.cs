using System.Runtime.InteropServices;

namespace Zalvo.Desktop.Rendering;

/// <summary>
/// A software OpenGL driver allocates megabytes in every frame and frees them again. Left alone, glibc hands them back to the system each
/// time, and faulting them in anew was measured to double the length of a frame.
/// </summary>
internal static partial class NativeHeap
{
    private const int k_TrimThreshold = -1;
    private const int k_MmapThreshold = -3;
    private const int k_ArenaMax = -8;
    private const int k_Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
            return;

        // Enough for what a frame frees; with three times as much the peak was some 5 MB higher, and frames were no faster.
        SetOption(k_TrimThreshold, 32 * k_Megabyte);

        // Each thread that allocates at the same time as another gets a heap of its own, which keeps its freed memory as this one does.
        // With the stage's second drawing thread, that raised the peak by 5-10 MB.
        SetOption(k_ArenaMax, 1);

        // Only screen-sized pictures are larger. They live long, and would leave great holes in the heap when the window is resized.
        SetOption(k_MmapThreshold, 3 * k_Megabyte / 2);
    }

    /// <summary>
    /// Gives the system back the freed memory that is kept, in the middle of the heap as well as at its top. A frame's first allocations
    /// fault it in again, so this is for moments when no frame is drawn soon after or the frames' needs have changed.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
            Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
