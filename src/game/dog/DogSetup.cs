/*
 * Builds the dog's object in order of need: the look comes first because the movement and the
 * controller take its animator, and the movement precedes the controller that takes it. The caller
 * supplies the joystick and gets the finished object back.
 */
namespace Mudpaw.Dog;

/// <summary>Puts the dog together: its body, its look and what moves it.</summary>
public static class DogSetup
{
    private const float BodyRadius = 0.43f;
    private const float FlightRadius = 0.42f;

    private static readonly Vector2 BodyOffset = new(0, -0.05f);

    public static SceneObject Build(TouchBehaviour joystick)
    {
        var dog = new SceneObject("Dog") { Layer = Layers.Player };
        var animator = DogLook.AddTo(dog);
        var movement = dog.Add(new DogBehaviour(Assets.Data<MovementTuning>("main/tuning/movement"))
        {
            // Static until there is ground to stand on.
            Body = dog.Add(new Body { Kind = BodyKind.Static, Locks = AxisLocks.Rotation }),
            otherCollider = dog.Add(new CircleCollider { Radius = BodyRadius, Offset = BodyOffset }),
            flycollider = dog.Add(new CircleCollider { Radius = FlightRadius, Offset = BodyOffset, Enabled = false }),
            dogAnimator = animator,
            touchBehaviour = joystick,
        });
        dog.Add(new PlayerController(movement, animator));
        dog.Add(new ChestsSearcher());
        return dog;
    }
}
