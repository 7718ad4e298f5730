namespace Mudpaw.World;

/// <summary>A stone of any kind that a blast can shatter.</summary>
public abstract class BreakableComponent : Component
{
    public abstract void Break();
}
