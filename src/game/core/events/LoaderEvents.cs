/*
 * Raises an event at once with a window's scene object, which the record holds under the name
 * type.
 */
namespace Mudpaw.Core;

public static class LoaderEvents
{
    public sealed record OnWindowShow(SceneObject type) : BaseEvent
    {
        public static void Call(SceneObject window) => InternalCall(new OnWindowShow(window));
    }
}
