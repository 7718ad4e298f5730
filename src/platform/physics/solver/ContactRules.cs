using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Mudpaw.Platform;

/// <summary>Judges each contact that the solver finds, just before it acts on it.</summary>
internal static class ContactRules
{
    /// <summary>The cosine of 15°. Steeper ground has no grip, so a body pressed to a wall falls freely.</summary>
    private const float LevelGround = 0.966f;

    /// <summary>How far two outlines may lie apart along a face and still rest on each other: rounding only.</summary>
    private const float SideBySide = 1e-3f;

    /// <summary>
    /// Keeps pairs that never meet, such as two finds lying in one spot, from becoming contacts at all: each contact is
    /// worked out anew at every step, so a heap of them would cost the square of its size.
    /// </summary>
    public static bool MayMeet(Fixture first, Fixture second) => ((Collider)first.Tag).CanMeet((Collider)second.Tag);

    public static void Judge(SolverContact found, ref Manifold previous)
    {
        if (found.Manifold.PointCount == 0)
            return;

        found.GetWorldManifold(out var normal, out var points);
        var (first, second) = ((Collider)found.FixtureA.Tag, (Collider)found.FixtureB.Tag);
        var contact = new Contact(second, first, points[0].FromSolver(), normal.FromSolver());
        if (!second.IsSimulated)
            contact = contact.Reversed;

        var lastPoint = points[found.Manifold.PointCount - 1].FromSolver();
        if (!first.CanMeet(second)
            || OnlySkinsTouch(contact)
            || (Seams.Hide(contact) && Seams.Hide(contact with { Point = lastPoint })))
        {
            found.Enabled = false;
            return;
        }

        var upwards = contact.Other.IsSimulated ? MathF.Abs(contact.Normal.Y) : contact.Normal.Y;
        found.Friction = upwards >= LevelGround ? MathF.Sqrt(first.Friction * second.Friction) : 0;
        Contacts.Note(contact);
    }

    /// <summary>
    /// The solver gives every outline a thin skin, and a find that falls past the edge of a floor can catch on its
    /// corner with the skin alone. Nothing of the one lies over the other then, so nothing holds it: a find kept there
    /// would hang in the air beside the floor until a load put it down a hair apart, where it falls.
    /// </summary>
    private static bool OnlySkinsTouch(Contact contact)
    {
        var along = new Vector2(-contact.Normal.Y, contact.Normal.X);
        var (own, other) = (contact.Own.Shape, contact.Other.Shape);
        var distance = MathF.Abs(Vector2.Dot(own.Center - other.Center, along));
        return distance - own.ReachAlong(along) - other.ReachAlong(along) > SideBySide;
    }
}
