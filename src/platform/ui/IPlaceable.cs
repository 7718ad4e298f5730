namespace Mudpaw.Platform;

/// <summary>An element or a component on one: whatever the <see cref="Placement"/> helpers can be chained to.</summary>
public interface IPlaceable
{
    Element Element { get; }
}
