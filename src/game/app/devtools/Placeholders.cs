/*
 * Declares empty types that add no members of their own, so whatever they do comes from their base
 * types.
 */
namespace Mudpaw.DevTools;

// Markers for test scenes. None has any behaviour.
public sealed class MapEditorScript : Singleton<MapEditorScript>;

/// <summary>
/// The compiler rejects this attribute on anything but a field.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UniqueIdentifierAttribute : Attribute;

public sealed class UniqueId : Component;

public sealed class CheckTime : Component;

public sealed class ColliderDisabler : Component;

public sealed class ComponentDisabler : Component;

public sealed class CrashHandler : Component;

public sealed class D : Component;

public sealed class ActionInvoker : Component;

public sealed class ArrowsSpawner : Component;

public sealed class ScrollsController : Component;

public sealed class FPSDestroyer : Component;
