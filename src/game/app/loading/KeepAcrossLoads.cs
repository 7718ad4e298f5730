namespace Mudpaw.App;

/// <summary>Lets its object's whole tree survive every later scene load.</summary>
public sealed class KeepAcrossLoads : Component
{
    protected override void OnWake() => Stage.Keep(Object);
}
