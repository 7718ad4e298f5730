namespace Mudpaw.Dog;

// A ring that comes to the pointer keeps off the dog, and one that the dog comes under fades, so that the dog stays in
// sight while it is steered.
public sealed partial class TouchBehaviour
{
    /// <summary>How far around its middle the dog is drawn, in cells.</summary>
    private const float DogReach = 0.6f;

    private static readonly Vector2 DogMiddle = new(0, 0.35f);

    /// <summary>Where the press landed, in the ring's own space: the knob's way is measured from there.</summary>
    private Vector2 grip;

    /// <summary>
    /// The camera holds a dog under the lawn higher on the screen than one above it, so a dog that flies out of its shaft
    /// comes down the screen, and may come to lie under the ring.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (InterfaceController.MainCamera is not { } world)
            return;

        var (middle, reach) = DogOnScreen(world);
        view.OverDog = view.Shown && view.Covers(middle, reach);
    }

    /// <summary>Moves the ring, which stands at the press, off the dog along the line from the dog to the press.</summary>
    /// <param name="hud">The camera of the joystick's canvas.</param>
    /// <param name="pressed">Where the press landed, on that canvas.</param>
    private void KeepOffTheDog(Camera hud, Vector2 pressed)
    {
        if (InterfaceController.MainCamera is not { } world)
            return;

        var (middle, reach) = DogOnScreen(world);
        var dog = hud.ScreenToWorld(middle);
        var dogRadius = Vector2.Distance(dog, hud.ScreenToWorld(middle + Vector2.UnitX * reach));
        var clearance = view.Circle.WorldArea.Width / 2 + dogRadius;
        var away = pressed - dog;
        if (away.Length() >= clearance)
            return;

        var way = away.Length() > clearance / 100 ? Vector2.Normalize(away) : -Vector2.UnitY;
        view.Circle.Position = dog + way * clearance;
        grip = view.Circle.WorldToLocal(pressed);
    }

    /// <summary>Where the dog is drawn on the screen, and how far around that it reaches, in pixels.</summary>
    private static (Vector2 Middle, float Reach) DogOnScreen(Camera world)
    {
        var middle = DogBehaviour.DOG_POS_IN_CURRENT_FRAME + DogMiddle;
        var screen = world.WorldToScreen(middle);
        return (screen, Vector2.Distance(screen, world.WorldToScreen(middle + Vector2.UnitX * DogReach)));
    }
}
