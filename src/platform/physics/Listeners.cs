namespace Mudpaw.Platform;

internal static class Listeners
{
    /// <summary>Gives a notice to each woken listener on an object. An exception ends only its own call.</summary>
    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> notice)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsAwake: true, IsDestroyed: false } and TListener listener)
                EngineLog.Guard((listener, news, notice), static call => call.notice(call.listener, call.news));
        }
    }
}
