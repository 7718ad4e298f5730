namespace Mudpaw.Economy;

/// <summary>
/// Keeps a hanger's body where the rail has carried its base. Our bodies move their own object, so the body is
/// already there; at each new place it is only brought to a stop, so that it never drifts on from where the rail left it.
/// </summary>
public sealed class HangerGhost : Component
{
    private Body body = null!;
    private Vector2 position;

    /// <summary>Gives the base a body that neither falls nor drifts, and a ghost that holds it in place.</summary>
    public static void Fit(SceneObject physicsBase)
    {
        var body = physicsBase.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0 });
        physicsBase.Add(new HangerGhost()).body = body;
    }

    protected override void OnEnable() => position = Object.Position;

    // The local place is held against the world place remembered, so under a rail away from the origin the body is
    // settled again every step.
    protected override void OnPhysicsStep()
    {
        if (Object.LocalPosition == position)
            return;

        body.Velocity = Vector2.Zero;
        position = Object.Position;
    }
}
