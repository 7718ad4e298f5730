namespace Mudpaw.Platform;

/// <summary>The pointer at the moment of an event. Positions are on the <see cref="Screen"/>.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>The way since the event before.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches, upwards.</summary>
    public float Wheel { get; init; }

    /// <summary>The camera of the canvas that was pressed.</summary>
    public Camera? Camera { get; init; }

    /// <summary>The element under the pointer.</summary>
    public Element? Over { get; init; }

    /// <summary>The object whose drag is under way.</summary>
    public SceneObject? Dragged { get; init; }

    public Vector2 WorldPosition => Camera?.ScreenToWorld(Position) ?? Position;

    /// <summary>The pointer in an object's own space.</summary>
    public Vector2 PositionIn(SceneObject space) => space.WorldToLocal(WorldPosition);
}
