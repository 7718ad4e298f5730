namespace Mudpaw.World;

/// <summary>Plays an effect's frames each time it is switched on, and then destroys it or switches it off.</summary>
public sealed class BriefEffect(EffectLook look, SpriteVisual flipbook, float seconds, bool once) : Component
{
    private float age;

    protected override void OnEnable()
    {
        age = 0;
        ShowFrame();
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        ShowFrame();
        if (age < seconds)
            return;

        Object.Active = false;
        if (once)
            Object.Destroy();
    }

    private void ShowFrame() => flipbook.Sprite = look.Frames.ElementAtOrDefault((int)(age * look.FramesPerSecond));
}
