namespace Mudpaw.Presentation;

/// <summary>A gauge of how much deeper the light lasts, for the saves that have the new light but no fear.</summary>
public sealed class EyeProgressBar(Image circle) : CircleBarBehaviour(circle, null)
{
    protected override void OnStart()
    {
        base.OnStart();
        var version = VersionDependController.SaveVersion;
        if (version is < LightReach.FirstVersionWithNewLight or >= LightReach.FirstVersionWithFear)
            Object.Parent?.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (LightController.Existing is { } light)
            SetValue(1 + PlayerFocus.Position.Y / light.Reach.DarkDepth, instant: false, overrideScale: false);
    }
}
