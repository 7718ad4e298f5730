namespace Mudpaw.DevTools;

/// <summary>Finds scenery that moves: it complains whenever an object without a body has.</summary>
public sealed class ColliderChecker : Component
{
    private Vector2 lastPosition;

    protected override void OnStart()
    {
        Enabled = Object.Find<Body>() is null;
        lastPosition = Position;
    }

    protected override void OnFrame()
    {
        if (Position != lastPosition)
            EngineLog.Error(Object.Name);

        lastPosition = Position;
    }
}
