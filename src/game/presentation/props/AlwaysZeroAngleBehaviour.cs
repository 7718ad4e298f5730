namespace Mudpaw.Presentation;

/// <summary>Stays upright however its parent turns.</summary>
public sealed class AlwaysZeroAngleBehaviour : Component
{
    protected override void OnFrame() => Object.Rotation = 0;
}
