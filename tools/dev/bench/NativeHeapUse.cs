using System.Runtime.InteropServices;

namespace Mudpaw.Dev;

/// <summary>
/// What the program's C heap has handed out and not yet had back: the graphics driver's textures and buffers, sqlite's
/// pages, the sound library's buffers. Only the GNU C library tells it.
/// </summary>
internal static partial class NativeHeapUse
{
    /// <summary>In bytes, or none where the C library cannot say.</summary>
    public static long? Now
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return null;

            try
            {
                var heap = MallInfo2();
                return (long)(heap.InUseFromHeap + heap.InUseMapped);
            }
            catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
            {
                return null;
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapFigures MallInfo2();

    /// <summary>The C library's own layout of its figures, of which two are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapFigures
    {
        private readonly nuint arena;
        private readonly nuint freeChunks;
        private readonly nuint fastChunks;
        private readonly nuint mappedChunks;
        public readonly nuint InUseMapped;
        private readonly nuint unused;
        private readonly nuint freeFast;
        public readonly nuint InUseFromHeap;
        private readonly nuint free;
        private readonly nuint trimmable;
    }
}
