namespace Mudpaw.Economy;

/// <summary>The place before the wheel on the lawn. Its button shows once the roulette has been opened.</summary>
public sealed class RollTrigger : WorldButtonTrigger
{
    private static readonly Vector2 Size = new(2.4f, 1);
    private static readonly Vector2 AboveGround = new(0, 0.6f);

    public RollTrigger() => type = WorldButtonsTypes.ROLL;

    public static SceneObject Build()
    {
        var root = new SceneObject("Roulette");
        var zone = root.AddChild("Zone", AboveGround);
        zone.Add(new BoxCollider { Size = Size, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        zone.Add(new RollTrigger());
        return root;
    }

    public override bool CanOpen() => base.CanOpen() && RollController.Existing?.wasOpened == true;
}
