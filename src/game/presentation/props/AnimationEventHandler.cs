namespace Mudpaw.Presentation;

/// <summary>Passes a clip's events on to whoever has asked for them.</summary>
public sealed class AnimationEventHandler(Action? method, Action? secondMethod = null) : Component
{
    public void OnEvent() => method?.Invoke();

    public void OnEvent2() => secondMethod?.Invoke();
}
