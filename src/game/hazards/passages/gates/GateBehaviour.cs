namespace Mudpaw.Gates;

/// <summary>
/// A numbered gate to another location. A button of the same number opens it; open or not, it lets the dog through.
/// </summary>
public sealed class GateBehaviour : GatePiece
{
    public const string ReadyClip = "GateReady";
    public const string OpeningClip = "GateOpen";
    public const string OpenClip = "Open";

    protected override DBDataGate.GateClass SavedClass => DBDataGate.GateClass.gate;

    public void UseGate() => GateManager.Instance.UseGate(this);

    /// <summary>A button has opened it: the lamp goes out, then the bars rise.</summary>
    public void SetOpen()
    {
        if (MarkOpen())
            StartReady();
    }

    public void StartReady()
    {
        Rig.Play(ReadyClip);
        audioSource.StartPlay(SoundsController.instance.GetSoundClip(AudioTypes.GATE_READY));
    }

    public void StartOpen()
    {
        Rig.Play(OpeningClip);
        Rig.Queue(OpenClip);
        audioSource.StartPlay(SoundsController.instance.GetSoundClip(AudioTypes.GATE_OPEN));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GateManager.Existing is { } manager && !manager.Gates.Contains(this))
            manager.AddGateBehaviour(this);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Rig.Completed += OnClipEnd;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GateManager.Existing?.RemoveGateBehaviour(this);
    }

    protected override GatePiece MakeAt(Vector2 at) => GateViews.GateOfLocation.Make(Map.Instance.Object, at);

    /// <summary>At rest a gate holds still, closed in its set-up pose or open in the last pose of its clip.</summary>
    protected override void OpenAtRest()
    {
        if (MarkOpen())
            RestAtEndOf(OpenClip);
    }

    private void OnClipEnd(RigEntry entry)
    {
        if (entry.Name == ReadyClip)
            StartOpen();
    }
}
