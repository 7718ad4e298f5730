namespace Mudpaw.Gates;

/// <summary>A numbered button in the floor. The dog steps on it, and the gate of the same number opens.</summary>
public sealed class GateButton : GatePiece, IZoneListener
{
    public const string PressClip = "StartOpenGateButton";
    public const string PressedClip = "Pressed";

    protected override DBDataGate.GateClass SavedClass => DBDataGate.GateClass.button;

    public void UseButton()
    {
        GateManager.Instance.UseGateButton(this);
        Rig.Play(PressClip);
        Rig.Queue(PressedClip);
        audioSource.StartPlay(SoundsController.instance.GetSoundClip(AudioTypes.GATE_BUTTON));
    }

    /// <summary>Pressed for good. At rest it holds its last pose, and so looks the same after a restart.</summary>
    public void SetOpen()
    {
        if (MarkOpen())
            RestAtEndOf(PressedClip);
    }

    /// <summary>The dog steps on the button, which works once.</summary>
    public void OnZoneEnter(Collider other)
    {
        if (!isOpen && other.Object.Layer == Layers.Player && DeathContoller.IsDogAlive)
            UseButton();
    }

    public void OnZoneExit(Collider other)
    {
    }

    protected override GatePiece MakeAt(Vector2 at) => GateViews.Button.Make(Map.Instance.Object, at);

    protected override void OpenAtRest() => SetOpen();

    protected override void OnStart()
    {
        if (GateManager.Existing is { } manager && !manager.Buttons.Contains(this))
            manager.AddGeteButton(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GateManager.Existing?.RemoveGateButton(this);
    }
}
