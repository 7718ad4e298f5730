namespace Mudpaw.Platform;

/// <summary>
/// A piece of behaviour on a scene object. It is constructed with its scene, wakes when its object is first active,
/// is enabled and disabled with it, and starts before its first frame.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private SceneObject? owner;
    private bool isAwake;
    private bool hasStarted;
    private bool isEnding;

    /// <summary>The object this component is attached to; not known yet inside the constructor.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>This component's own switch. Switching it off stops the callbacks but not the routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Which of the per-frame lists hold this component now.</summary>
    internal CallbackKinds Listed { get; set; }

    internal bool IsAwake => isAwake;

    internal bool IsTicking => IsLive && hasStarted && !CallbacksPaused;

    /// <summary>Off the per-frame lists until <see cref="ResumeCallbacks"/>, however often it is enabled.</summary>
    internal bool CallbacksPaused { get; private set; }

    private bool IsOnActiveObject => owner is { IsActiveInScene: true } && !isEnding;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Destroy() => Destruction.Request(this);

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "nothing"}";

    /// <summary>
    /// Takes this component off the per-frame lists, for a component that has nothing to do until something wakes it:
    /// a thousand resting components cost a frame nothing.
    /// </summary>
    protected void PauseCallbacks() => CallbacksPaused = true;

    /// <summary>Puts a resting component back on the lists it left, from the next pass of each.</summary>
    protected void ResumeCallbacks()
    {
        if (!CallbacksPaused)
            return;

        CallbacksPaused = false;
        if (IsLive)
            Callbacks.Enlist(this);
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");

        owner = sceneObject;
        OnAttached();
    }

    /// <summary>Wakes, enables or disables, whichever is due. Safe to call again from inside those callbacks.</summary>
    internal void Refresh()
    {
        if (IsOnActiveObject && !isAwake)
        {
            isAwake = true;
            EngineLog.Guard(this, static self => self.OnWake());
        }

        if (!IsOnActiveObject)
            StopRoutines();

        var shouldLive = IsOnActiveObject && Enabled;
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (shouldLive)
        {
            Callbacks.Enlist(this);
            EngineLog.Guard(this, static self => self.OnEnable());
        }
        else
        {
            EngineLog.Guard(this, static self => self.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (!IsLive || hasStarted)
            return;

        hasStarted = true;
        EngineLog.Guard(this, static self => self.OnStart());
    }

    internal void End()
    {
        if (isEnding)
            return;

        isEnding = true;
        Refresh();
        if (isAwake)
            EngineLog.Guard(this, static self => self.OnDestroy());

        IsDestroyed = true;
    }

    /// <summary>
    /// The object's world placement has changed since it was last read. Take note only; read it later.
    /// </summary>
    internal virtual void OnMoved()
    {
    }

    /// <summary>The object or one of its ancestors has a new parent. Take note only.</summary>
    internal virtual void OnAncestryChanged()
    {
    }

    /// <summary>The object is on another physics layer. Take note only.</summary>
    internal virtual void OnLayerChanged()
    {
    }

    /// <summary>The turn of clips, rigs and particles: after the routines, before the late callbacks.</summary>
    internal virtual void OnAnimate()
    {
    }

    /// <summary>The component has been put on its object, which may be dormant and only half built.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after everything made with it has woken and before its first frame or physics step.</summary>
    protected virtual void OnStart()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After all frame callbacks, routines and animation, just before drawing.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only if the component ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The last callback of the process; it follows a pause notice.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }
}
