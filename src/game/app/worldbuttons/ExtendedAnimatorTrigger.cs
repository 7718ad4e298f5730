namespace Mudpaw.App;

/// <summary>A trigger whose bar can be held in one state.</summary>
public sealed class ExtendedAnimatorTrigger : SimpleAnimatorTrigger
{
    /// <summary>Leaving the zone does not hide it.</summary>
    public bool ShowStateFix { get; set; }

    /// <summary>Entering the zone does not show it.</summary>
    public bool HideStateFix { get; set; }

    public override void OnZoneEnter(Collider other)
    {
        if (!HideStateFix)
            base.OnZoneEnter(other);
    }

    public override void OnZoneExit(Collider other)
    {
        if (!ShowStateFix)
            base.OnZoneExit(other);
    }
}
