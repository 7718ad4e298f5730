/*
 * Gives physics tests an engine, ready-made cells and dogs, and a log of contacts and zones. Test
 * classes derive from it, place objects, attach a Driver or Listen to them, and step the engine.
 * The listeners write into one shared list, which StepAndHear turns into text and empties.
 */
namespace Mudpaw.Tests.Platform;

/// <summary>A running engine and the few things that physics tests are built from.</summary>
public abstract class PhysicsYard : IDisposable
{
    protected const int DogLayer = 8;
    protected const int MapLayer = 9;

    protected HeadlessEngine Game { get; } = new();

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        // Makes a test fail for exceptions the engine collected during its steps, which its own
        // assertions might not show.
        Assert.Empty(Game.Exceptions);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Place(string name, float x, float y, int layer = 0) =>
        Stage.Spawn(new SceneObject(name) { LocalPosition = new Vector2(x, y), Layer = layer });

    protected static BoxCollider Cell(float x, float y) => Place("cell", x, y, MapLayer).Add(new BoxCollider());

    /// <summary>
    /// Both shapes are 0.86 across, so a test can swap them without changing its distances.
    /// Rotation is locked; tests that need spin must lift the lock.
    /// </summary>
    protected static Body Dog(float x, float y, bool round = true)
    {
        var dog = Place("dog", x, y, DogLayer);
        // Naming the type argument gives the two branches, which are different classes, a common
        // type.
        dog.Add<Collider>(round ? new CircleCollider { Radius = 0.43f } : new BoxCollider { Size = new(0.86f) });
        return dog.Add(new Body { Locks = AxisLocks.Rotation });
    }

    protected void Listen(SceneObject target) => target.Add(new Ear(Heard));

    /// <summary>
    /// Returns the notices since the last call, in the order they came, or an empty string if there
    /// were none. Notices from plain steps in between are included.
    /// </summary>
    protected string StepAndHear(int frames = 1)
    {
        Game.Step(frames);
        var heard = string.Join(", ", Heard);
        Heard.Clear();
        return heard;
    }

    /// <summary>Runs an action before every physics step.</summary>
    protected sealed class Driver(Action drive) : Component
    {
        protected override void OnPhysicsStep() => drive();
    }

    /// <summary>
    /// Each note starts with the listener's own object and ends with the other collider's object,
    /// as in "dog begin floor".
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, IZoneListener, IContactListener
    {
        public void OnZoneEnter(Collider other) => Note("enter", other);

        public void OnZoneExit(Collider other) => Note("exit", other);

        public void OnContactBegin(Contact contact) => Note("begin", contact.Other);

        public void OnContactEnd(Contact contact) => Note("end", contact.Other);

        private void Note(string what, Collider other) => heard.Add($"{Object.Name} {what} {other.Object.Name}");
    }
}
