/*
 * Carries positions, angles, velocities and outlines from the game's types into the physics
 * library's. The game side uses System.Numerics vectors and degrees, the library its own vectors
 * and radians, so each value is converted on its way in. Only vectors have a way back.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Mudpaw.Platform;

/// <summary>Translates between our types and the solver library's.</summary>
internal static class SolverParts
{
    /// <summary>The solver cannot handle a shape of no size.</summary>
    private const float SmallestReach = 0.005f;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    public static void Place(this SolverBody body, Vector2 position, float degrees) =>
        body.SetTransform(position.ToSolver(), float.DegreesToRadians(degrees));

    public static void SetMotion(this SolverBody body, Vector2 velocity, float spin)
    {
        body.LinearVelocity = velocity.ToSolver();
        body.AngularVelocity = float.DegreesToRadians(spin);
    }

    /// <summary>Gives a solver body a collider's outline, which is measured from that body.</summary>
    public static void Attach(this SolverBody body, Collider collider, Shape outline)
    {
        var center = outline.Center.ToSolver();
        // Raises each half size to at least 0.005: an outline with half size (1, 0) becomes a
        // rectangle 2 wide and 0.01 high.
        var half = Vector2.Max(outline.HalfSize, new Vector2(SmallestReach));
        var radians = float.DegreesToRadians(outline.Degrees);
        var fixture = outline.IsCircle
            ? new Fixture(new CircleShape(MathF.Max(outline.Radius, SmallestReach), 1) { Position = center })
            : new Fixture(new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, center, radians), 1));
        // The tag has to be set before the body takes the fixture, because
        // SortedBroadPhase.SetProxy reads the collider from it to pick a tree.
        fixture.Tag = collider;
        body.Add(fixture);
    }
}
