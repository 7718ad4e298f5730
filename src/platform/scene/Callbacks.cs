/*
 * Sorts components into lists by the callbacks their class overrides, and runs one list per phase.
 * A component enlists when it goes live or resumes, which also queues its start if it is not
 * ticking yet. The queue is emptied before and after each list, so what a callback enables is
 * started by the end of that pass. Broadcast goes round the lists and searches the scene.
 */
using System.Reflection;

namespace Mudpaw.Platform;

[Flags]
internal enum CallbackKinds
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
    Animate = 8,
}

/// <summary>
/// Calls components each frame. Only a class that overrides a callback is listed for it: the rest cost nothing.
/// </summary>
internal static class Callbacks
{
    private static readonly Dictionary<Type, CallbackKinds> KindsByType = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly CallbackList PhysicsStep = new(CallbackKinds.PhysicsStep, static c => c.OnPhysicsStep());
    private static readonly CallbackList Frame = new(CallbackKinds.Frame, static c => c.OnFrame());
    private static readonly CallbackList Animate = new(CallbackKinds.Animate, static c => c.OnAnimate());
    private static readonly CallbackList LateFrame = new(CallbackKinds.LateFrame, static c => c.OnLateFrame());

    public static void Enlist(Component component)
    {
        if (!component.IsTicking)
            Starting.Enqueue(component);

        // A component switched off and on between two passes still has its bits and is not added
        // twice: wanting 6 (Frame and LateFrame) with 2 listed leaves 4.
        var missing = KindsOf(component.GetType()) & ~component.Listed;
        PhysicsStep.AddIfAmong(missing, component);
        Frame.AddIfAmong(missing, component);
        Animate.AddIfAmong(missing, component);
        LateFrame.AddIfAmong(missing, component);
    }

    public static void RunStarts()
    {
        // Starts queued by an OnStart are taken in the same loop. A component queued twice starts
        // once, as StartIfDue checks.
        while (Starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void RunPhysicsStep() => Run(PhysicsStep);

    public static void RunFrame() => Run(Frame);

    public static void RunAnimation() => Run(Animate);

    public static void RunLateFrame() => Run(LateFrame);

    /// <summary>Gives a rare notice to every woken component of an active object, in scene order.</summary>
    public static void Broadcast(Action<Component> notice)
    {
        // Works on a copy, so a notice may change the scene; each component's state is checked at
        // its turn.
        foreach (var component in Stage.FindAll<Component>().ToList())
        {
            if (component is { IsAwake: true, IsDestroyed: false, Object.IsActiveInScene: true })
                EngineLog.Guard(component, notice);
        }
    }

    private static void Run(CallbackList list)
    {
        RunStarts();
        list.Run();
        RunStarts();
    }

    private static CallbackKinds KindsOf(Type type)
    {
        if (KindsByType.TryGetValue(type, out var kinds))
            return kinds;

        return KindsByType[type] = IfOverridden(nameof(Component.OnPhysicsStep), CallbackKinds.PhysicsStep)
            | IfOverridden(nameof(Component.OnFrame), CallbackKinds.Frame)
            | IfOverridden(nameof(Component.OnAnimate), CallbackKinds.Animate)
            | IfOverridden(nameof(Component.OnLateFrame), CallbackKinds.LateFrame);

        CallbackKinds IfOverridden(string name, CallbackKinds kind)
        {
            // The most derived version is found, so an override inherited from a class in between
            // counts too.
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            return method?.DeclaringType == typeof(Component) ? CallbackKinds.None : kind;
        }
    }
}
