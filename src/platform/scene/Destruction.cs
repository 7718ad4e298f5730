namespace Mudpaw.Platform;

/// <summary>Holds what is to be destroyed until the frame's code has finished with it.</summary>
internal static class Destruction
{
    private static readonly Queue<IDestroyable> Doomed = [];

    public static void Request(IDestroyable thing) => Doomed.Enqueue(thing);

    public static void Flush()
    {
        while (Doomed.TryDequeue(out var thing))
        {
            if (thing is SceneObject sceneObject)
            {
                sceneObject.DestroyNow();
            }
            else if (thing is Component component)
            {
                component.End();
                component.Object.Remove(component);
            }
        }
    }
}
