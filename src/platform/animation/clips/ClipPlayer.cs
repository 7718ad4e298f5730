namespace Mudpaw.Platform;

/// <summary>Plays one of its clips at a time. What a clip has set stays when it ends; deactivation stops it.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : ClipOwner(clips)
{
    private Clip? lastPlayed;

    /// <summary>The clip last played or chosen; at first, the first one.</summary>
    public Clip Current
    {
        get => field ?? Clips[0];
        set;
    }

    /// <summary>Plays the current clip whenever the object becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => lastPlayed is { IsPlaying: true };

    public bool IsPlayingClip(string name) => IsPlaying && lastPlayed?.Name == name;

    /// <summary>
    /// Plays a clip, or the current one, at the clip's own speed, and poses it at once. A clip that is playing goes on.
    /// On an inactive object nothing happens.
    /// </summary>
    public void Play(string? name = null)
    {
        if (!Object.IsActiveInScene)
            return;

        var clip = name is null ? Current : this[name];
        if (clip != lastPlayed)
            Stop();

        Current = lastPlayed = clip;
        clip.Start();
        ResumeCallbacks();
    }

    /// <summary>Plays a clip from its start at speed 1, whatever it was doing.</summary>
    public void PlayForwards(string name) => PlayFrom(this[name], progress: 0, speed: 1);

    /// <summary>Plays a clip from its end at speed −1, whatever it was doing.</summary>
    public void PlayBackwards(string name) => PlayFrom(this[name], progress: 1, speed: -1);

    /// <summary>Leaves everything where it is.</summary>
    public void Stop() => lastPlayed?.Stop();

    public override void Advance(float seconds) => lastPlayed?.Advance(seconds);

    // A player whose clip has ended, such as a pop-up on each placed good, waits off the frame lists for the next play.
    internal override void OnAnimate()
    {
        base.OnAnimate();
        if (!IsPlaying)
            PauseCallbacks();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void PlayFrom(Clip clip, float progress, float speed)
    {
        if (!Object.IsActiveInScene)
            return;

        clip.Stop();
        clip.Speed = speed;
        clip.Progress = progress;
        Play(clip.Name);
    }
}
