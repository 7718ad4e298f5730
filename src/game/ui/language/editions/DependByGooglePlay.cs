namespace Mudpaw.UI;

/// <summary>Hides what the main store edition, which this one follows, does not show.</summary>
public sealed class DependByGooglePlay(bool disableIfGP) : Component
{
    protected override void OnStart() => Object.Active = !disableIfGP;
}
