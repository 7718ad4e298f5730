using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>A short outing: run, dig down and sideways, fly out, hop back in and fall down a deeper shaft.</summary>
internal sealed class SteeringTour : IGalleryTour
{
    private const int MidMove = 9;

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().WithPlainEarth(firstColumn: 11, lastColumn: 15, rows: 8).StepSeconds(1);
        shoot("steering-rest");

        var dog = OnScreen(game.Dog);
        game.Press(dog);
        game.MoveTo(dog + new Vector2(60, 0));
        Shoot("steering-from-the-dog");
        game.Rest();

        game.WalkTo(12).Press(new Vector2(300, 250));
        game.MoveTo(new Vector2(360, 260));
        Shoot("steering-run");

        game.Rest().WalkTo(14).Hold(Direction.Down);
        Shoot("steering-dig-lawn");

        game.Rest().Dig(Direction.Down, 2).Dig(Direction.Left).Hold(Direction.Left);
        Shoot("steering-dig-side");

        // Out of the shaft the camera holds the dog lower on the screen, so it comes down onto a ring below it.
        game.Rest().WalkTo(14).Rest();
        var below = OnScreen(game.Dog) - new Vector2(0, 160);
        game.Press(below);
        game.MoveTo(below + new Vector2(0, 70));
        game.Step(60);
        shoot("steering-out-of-shaft-under-ring");

        game.Rest().WalkTo(14).Hold(Direction.Up);
        Shoot("steering-flight");

        game.FlyHome().Hold(Direction.Down).Until(() => game.Dog.state == MovementState.Fall);
        Shoot("steering-drop");

        // Let go near the top of a shaft: the landing hurts, and says by how much.
        game.Rest().Dig(Direction.Down, 4).Hold(Direction.Up).Until(() => game.Dog.Position.Y > -1.5f);
        game.Release();
        game.Until(() => game.Dog.state == MovementState.Fall).Until(() => game.Dog.state != MovementState.Fall);
        game.StepSeconds(0.3f);
        shoot("steering-hard-landing");

        void Shoot(string name)
        {
            game.Step(MidMove);
            shoot(name);
        }
    }

    private static Vector2 OnScreen(DogBehaviour dog) =>
        InterfaceController.MainCamera.WorldToScreen(dog.Position + new Vector2(0, 0.35f));
}
