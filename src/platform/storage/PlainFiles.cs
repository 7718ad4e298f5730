using System.Runtime.InteropServices;

namespace Mudpaw.Platform;

/// <summary>
/// Tells an ordinary file from the other things that can stand under a name. Reading a pipe, or opening one to write,
/// waits for another program that may never come, so the data folder's files are tested before they are touched.
/// </summary>
public static class PlainFiles
{
    // The runtime's own stat gives the same layout on every Unix: flags, then the mode with the kind of file in it.
    private const int StatusBytes = 256;
    private const int KindMask = 0xF000;
    private const int OrdinaryKind = 0x8000;

    /// <summary>Something stands under the path that is not an ordinary file, nor a link to one.</summary>
    public static bool IsOtherThanFile(string path)
    {
        if (Directory.Exists(path))
            return true;

        if (OperatingSystem.IsWindows() || !File.Exists(path))
            return false;

        try
        {
            var status = new byte[StatusBytes];
            if (Stat(path, status) != 0)
                return false;

            return (BitConverter.ToInt32(status, sizeof(int)) & KindMask) != OrdinaryKind;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The path of what a path leads to, through every link on the way; the path itself when it is no link.</summary>
    public static string Resolve(string path)
    {
        var link = new FileInfo(path);
        return link.LinkTarget is null ? path : link.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
    }

    /// <exception cref="IOException">Something other than an ordinary file stands under the path.</exception>
    public static void Check(string path)
    {
        if (IsOtherThanFile(path))
            throw new IOException($"{path} is not an ordinary file");
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
