using System.Runtime.InteropServices;

namespace Mudpaw.Desktop;

internal enum SdlEventKind : uint
{
    KeyDown = 0x300,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
}

internal enum SdlKey
{
    Return = 13,
    Escape = 27,
    KeypadEnter = 0x40000058,
}

/// <summary>The fields that we read from SDL's event union. Which of them mean anything depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit)]
internal readonly struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte RightButton = 3;

    [FieldOffset(0)]
    public readonly SdlEventKind Kind;

    [FieldOffset(13)]
    public readonly byte KeyRepeat;

    [FieldOffset(20)]
    public readonly SdlKey Key;

    [FieldOffset(16)]
    public readonly byte Button;

    [FieldOffset(20)]
    public readonly int X;

    [FieldOffset(24)]
    public readonly int Y;

    [FieldOffset(32)]
    public readonly float WheelNotches;
}
