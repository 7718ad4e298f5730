namespace Mudpaw.Platform;

/// <summary>Hides what reaches out of its element's rectangle, from the eye and from the pointer.</summary>
public sealed class ClipMask : ElementComponent;
