/*
 * Holds the clock at timeScale by writing it anew each frame while changeTimescale stays set.
 */
namespace Mudpaw.DevTools;

public sealed class TimeLord : Component
{
    public bool changeTimescale { get; set; }

    public float timeScale { get; set; } = 1;

    protected override void OnFrame()
    {
        if (changeTimescale)
            Clock.Scale = timeScale;
    }
}
