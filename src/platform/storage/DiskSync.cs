using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mudpaw.Platform;

/// <summary>
/// Waits until the disk holds what was written, and says so only when it does. The runtime's own flush to disk
/// returns quietly when the system reports a failure, so the calls are made here and their answers checked.
/// </summary>
internal static class DiskSync
{
    private const int ReadOnly = 0;

    /// <exception cref="IOException">The disk did not take the file's contents.</exception>
    public static void File(SafeFileHandle file, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.FlushToDisk(file);
            return;
        }

        if (Sync((int)file.DangerousGetHandle()) != 0)
            throw Failure("could not be written to the disk", path);
    }

    /// <summary>Makes a rename in the folder last: until then a crash may bring the old name back.</summary>
    /// <exception cref="IOException">The disk did not take the folder's new entries.</exception>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        var folder = Open(path, ReadOnly);
        if (folder < 0)
            throw Failure("could not be opened to sync it", path);

        var result = Sync(folder);
        var error = Marshal.GetLastPInvokeError();
        Close(folder);
        if (result != 0)
            throw Failure("could not be written to the disk", path, error);
    }

    private static IOException Failure(string what, string path, int? error = null)
    {
        var code = error ?? Marshal.GetLastPInvokeError();
        return new IOException($"{path} {what}: {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
