namespace Mudpaw.World;

/// <summary>Reports the dog's coming and going in a zone to a listener on another object.</summary>
public sealed class TriggerBehaviour(SceneObject Target) : Component, IZoneListener
{
    /// <summary>The dog, once he has been here.</summary>
    public SceneObject? Visitor { get; private set; }

    private ITriggerListener? Listener => field ??= Target.Find<ITriggerListener>();

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Player)
            return;

        Visitor = other.Object;
        Listener?.Triggered(Object.Name);
    }

    public void OnZoneExit(Collider other)
    {
        if (other.Object == Visitor)
            Listener?.Detriggered(Object.Name);
    }
}
