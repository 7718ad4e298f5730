namespace Mudpaw.Dog;

/// <summary>Shows a flash for a moment of real time, whenever it is enabled or asked to.</summary>
public sealed class DamageAnimation(Image damagImage, float maxTime) : Component
{
    private float time;

    public void EnableAnimation()
    {
        time = 0;
        damagImage.Enabled = true;
    }

    public void DisableAnimation() => damagImage.Enabled = false;

    protected override void OnEnable() => EnableAnimation();

    protected override void OnFrame()
    {
        time += Clock.RealDelta;
        if (time > maxTime)
            DisableAnimation();
    }
}
