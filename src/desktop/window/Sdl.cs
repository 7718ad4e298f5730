using System.Reflection;
using System.Runtime.InteropServices;

namespace Mudpaw.Desktop;

/// <summary>The few things we need from SDL, which MonoGame runs on but does not pass through.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;
    private const uint MinimisedFlag = 0x40;
    private const uint RgbaBytes = 0x16762004;
    private const uint ErrorBox = 0x10;

    private static delegate* unmanaged<void> glFlush;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Load);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint unused, in SdlEvent happened);

    /// <summary>
    /// Whether there is a display. Without one SDL fails, or falls back on a driver that shows nothing.
    /// </summary>
    public static bool StartVideo()
    {
        if (!MayHaveDisplay)
            return false;

        // The click that brings the window to the front is also a click in the game.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        return Init(VideoSubsystem) == 0 && Marshal.PtrToStringUTF8(GetVideoDriver()) is not ("offscreen" or "dummy");
    }

    /// <summary>
    /// False when no display is named. Asked to look for one all the same, the system's libraries print complaints of
    /// their own.
    /// </summary>
    public static bool MayHaveDisplay =>
        !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY") || IsSet("SDL_VIDEODRIVER");

    /// <summary>Shows a message in a box of the system's own, and waits until it is closed. It needs no window.</summary>
    public static bool ShowError(string title, string message) =>
        ShowSimpleMessageBox(ErrorBox, title, message, window: 0) == 0;

    /// <summary>Why the last call failed, in SDL's words.</summary>
    public static string LastError => Marshal.PtrToStringUTF8(GetError()) ?? "";

    /// <summary>
    /// Sends the drawing so far on to the graphics driver without waiting for it, so that the driver can draw while the
    /// program goes on. Needs the window's drawing context.
    /// </summary>
    public static void SendDrawing()
    {
        if (glFlush is null)
            glFlush = (delegate* unmanaged<void>)GetProcedure("glFlush");

        glFlush();
    }

    public static bool IsMinimised(nint window) => (GetWindowFlags(window) & MinimisedFlag) != 0;

    /// <summary>Takes RGBA bytes with straight alpha, top row first.</summary>
    public static void SetWindowIcon(nint window, byte[] pixels, int width, int height)
    {
        fixed (byte* first = pixels)
        {
            var surface = CreateSurface(first, width, height, 8 * sizeof(uint), width * sizeof(uint), RgbaBytes);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint unused = 0);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint unused = 0);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcedure(string name);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurface(byte* pixels, int width, int height, int bits, int rowBytes, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    // These are the names under which MonoGame ships it.
    private static nint Load(string name, Assembly assembly, DllImportSearchPath? paths)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return NativeLibrary.Load(file, assembly, paths);
    }
}
