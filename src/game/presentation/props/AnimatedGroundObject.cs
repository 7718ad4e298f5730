namespace Mudpaw.Presentation;

/// <summary>A prop that stirs now and then while it is in view. It belongs on the object of its rig.</summary>
public sealed class AnimatedGroundObject(RigVisual rig) : Component, IViewListener
{
    public string simpleAnim { get; init; } = "Idol_Calm";

    /// <summary>Played in place of the simple clip once in <see cref="probabilityMax"/> times.</summary>
    public string? rareAnim { get; init; }

    public int probabilityMax { get; init; } = 4;

    /// <summary>Sounds with the rare clip.</summary>
    public RandomAudioSourceDistance? audioSource { get; init; }

    /// <summary>
    /// The shortest pause in seconds. If both it and <see cref="max"/> are 0, clips play back to back.
    /// </summary>
    public int min { get; init; } = 2;

    public int max { get; init; } = 10;

    private bool Pauses => min != 0 || max != 0;

    public void OnEnteredView() => RandomAnim();

    public void OnLeftView() => CancelDelayed();

    protected override void OnStart()
    {
        if (Pauses)
            After(Dice.Range(min, max), RandomAnim);
        else
            RandomAnim();
    }

    private void RandomAnim()
    {
        CancelDelayed();
        var rare = Dice.Range(0, probabilityMax) == 0 ? rareAnim : null;
        var playing = rig.Play(rare ?? simpleAnim);
        rig.Advance(Clock.Delta);
        if (rare is not null)
            audioSource?.StartPlay();

        After(Pauses ? Dice.Range(min, max) : playing.Duration, RandomAnim);
    }
}
