using System.Runtime.InteropServices;

namespace Mudpaw.Desktop;

/// <summary>
/// The C library's heap, where a graphics driver without a graphics card keeps the pixels of textures. It holds on to
/// what is freed for later use, unless asked to give it back.
/// </summary>
internal static partial class NativeHeap
{
    private static bool canGiveBack = OperatingSystem.IsLinux();

    /// <summary>Hands the system the heap's unused pages. Only the GNU C library can be asked.</summary>
    public static void GiveBackFreePages()
    {
        if (!canGiveBack)
            return;

        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            canGiveBack = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint bytesToKeep);
}
