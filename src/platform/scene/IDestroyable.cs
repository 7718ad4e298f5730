namespace Mudpaw.Platform;

/// <summary>A scene object or a component: something that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
