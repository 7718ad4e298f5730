namespace Mudpaw.Platform;

/// <summary>
/// A component that makes its element take the pointer. Each kind of event goes to the nearest element at or above
/// the one that was hit that has an enabled handler for it, in the order press, begin drag, drag, release, click,
/// drop, end drag.
/// </summary>
public interface IPointerHandler;
