using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Mudpaw.Platform;

/// <summary>Judges each contact that the solver finds, just before it acts on it.</summary>
internal static class ContactRules
{
    /// <summary>The cosine of 15°. Steeper ground has no grip, so a body pressed to a wall falls freely.</summary>
    private const float LevelGround = 0.966f;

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
        if (!first.CanMeet(second) || (Seams.Hide(contact) && Seams.Hide(contact with { Point = lastPoint })))
        {
            found.Enabled = false;
            return;
        }

        var upwards = contact.Other.IsSimulated ? MathF.Abs(contact.Normal.Y) : contact.Normal.Y;
        found.Friction = upwards >= LevelGround ? MathF.Sqrt(first.Friction * second.Friction) : 0;
        Contacts.Note(contact);
    }
}
