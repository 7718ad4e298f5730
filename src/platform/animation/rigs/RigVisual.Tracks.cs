namespace Mudpaw.Platform;

public sealed partial class RigVisual
{
    /// <summary>The higher track wins for whatever both clips key.</summary>
    public const int TrackCount = 2;

    private readonly RigEntry?[] tracks = new RigEntry?[TrackCount];

    /// <summary>Multiplies the pace of both tracks; 0 freezes the figure, which is still drawn.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Holds time and notices still, whatever the speed. The figure is still drawn.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    /// <summary>How long bones take to go over from one clip to the next.</summary>
    public float BlendSeconds { get; set; } = 0.12f;

    /// <summary>The name of the clip on track 0.</summary>
    public string? ClipName => tracks[0]?.Name;

    /// <summary>
    /// A clip for track 0 as a setting: the same name again does nothing, another plays it and none clears the track.
    /// <see cref="Play"/> leaves it as it is.
    /// </summary>
    public string? AssignedClip
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            PlayAssigned();
        }
    }

    /// <summary>Whether clips that are assigned from now on loop.</summary>
    public bool AssignedLoops { get; set; } = true;

    internal ReadOnlySpan<RigEntry?> Tracks => tracks;

    /// <summary>What is on a track; a finished one-shot stays there.</summary>
    public RigEntry? Current(int track = 0) => tracks[track];

    /// <summary>Plays a clip from its start, in place of whatever the track held or had queued.</summary>
    public RigEntry Play(string clip, bool loop = false, int track = 0)
    {
        var entry = new RigEntry(Rig.Clip(clip), loop, track);
        CutTo(track, entry);
        return entry;
    }

    /// <summary>Plays a clip once the track's last entry has played through; at once if nothing is playing.</summary>
    public RigEntry Queue(string clip, bool loop = false, int track = 0)
    {
        var last = tracks[track];
        while (last?.Next is { } next)
            last = next;

        if (last is null or { IsComplete: true })
            return Play(clip, loop, track);

        return last.Next = new RigEntry(Rig.Clip(clip), loop, track);
    }

    /// <summary>Empties a track; what it keyed returns to the set-up pose.</summary>
    public void Clear(int track) => CutTo(track, null);

    /// <summary>
    /// Starts afresh, without end notices: set-up attachments and only the assigned clip. Listeners stay.
    /// </summary>
    public void Reset()
    {
        foreach (var entry in tracks)
            entry?.IsCutOff = true;

        Array.Clear(tracks);
        foreach (var slot in slots)
            slot.Reset();

        PlayAssigned();
        pose.CancelBlend();
    }

    /// <summary>Moves on by hand, besides what the clock does each frame.</summary>
    public void Advance(float seconds)
    {
        var step = seconds * Speed;
        pose.AdvanceBlend(BlendSeconds > 0 ? step / BlendSeconds : 1);

        // What a listener starts on the other track begins now, and so has no share in this step.
        ReadOnlySpan<RigEntry?> advancing = [tracks[0], tracks[1]];
        foreach (var entry in advancing)
        {
            if (entry is { IsCutOff: false })
                Advance(entry, step);
        }
    }

    internal override void OnAnimate()
    {
        if (Speed != 0 && !IsPaused)
            Advance(Clock.DeltaFor(Unscaled));
    }

    private void Advance(RigEntry entry, float seconds)
    {
        var hasCompleted = entry.Advance(seconds, out var passage);
        passage.Visit(entry.Clip.Events, (Owner: this, Entry: entry), static (state, name) =>
            state.Owner.notices.Enqueue(new Notice(NoticeKind.Event, state.Entry, name)));
        if (hasCompleted)
            notices.Enqueue(new Notice(NoticeKind.Completed, entry));

        DeliverNotices();
        if (hasCompleted && entry.Next is { } next && tracks[entry.Track] == entry)
            Switch(entry.Track, next);
    }

    private void PlayAssigned()
    {
        if (AssignedClip is null)
            Clear(0);
        else
            Play(AssignedClip, AssignedLoops);
    }

    private void CutTo(int track, RigEntry? entry)
    {
        tracks[track]?.IsCutOff = true;
        Switch(track, entry);
    }

    private void Switch(int track, RigEntry? entry)
    {
        BlendIfSeen();
        if (tracks[track] is { } old)
            notices.Enqueue(new Notice(NoticeKind.Ended, old));

        tracks[track] = entry;
        if (entry is not null)
            notices.Enqueue(new Notice(NoticeKind.Started, entry));

        DeliverNotices();
    }
}
