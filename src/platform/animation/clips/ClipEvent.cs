namespace Mudpaw.Platform;

/// <summary>Which way a clip must be travelling for an event to fire.</summary>
public enum Going
{
    EitherWay = 0,
    Forwards = 1,
    Backwards = -1,
}

internal sealed record ClipEvent(Action Callback, Going Going)
{
    public bool FiresGoing(int direction) => Going == Going.EitherWay || (int)Going == direction;
}
