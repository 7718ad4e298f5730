namespace Mudpaw.Platform;

/// <summary>A component that belongs on an <see cref="Platform.Element"/>.</summary>
public abstract class ElementComponent : Component, IPlaceable
{
    public Element Element => (Element)Object;
}
