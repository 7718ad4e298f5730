/*
 * Picks the next few script lines at random, which Monkey.Do plays one by one. The iterator
 * methods run on only as lines are asked for, so their checks of the pointer and the dog see what
 * earlier lines did. Hunt draws from the same Random, so an added or reordered draw changes the
 * rest of a seeded run.
 */
using System.Globalization;
using Mudpaw.Dog;

namespace Mudpaw.Dev;

/// <summary>
/// What a careless player does next, as lines of a script. Mostly it digs, so that it gets somewhere, and now and
/// then it picks a fight.
/// </summary>
internal sealed class Whims(Random random)
{
    private const float DragPixels = 60;

    /// <summary>
    /// Repeats are weights: down comes up 3 times in 7, right 2, left and up once each.
    /// </summary>
    private static readonly Vector2[] Headings =
        [-Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY];

    private static readonly int[] Landmarks = [10, 17, 21, 26];

    private readonly Hunt hunt = new(random);

    /// <summary>
    /// On the trail about 62 turns in 100 go to the hunt: half here, and 24 in 100 of the rest
    /// through Any.
    /// </summary>
    public IEnumerable<string> Next() => hunt.IsOnTheTrail && random.Next(2) == 0 ? hunt.Next() : Any();

    /// <summary>
    /// The bounds add up, so a case's share is its bound less the one before: hunting gets 40 - 16
    /// = 24 in 100.
    /// </summary>
    private IEnumerable<string> Any() => random.Next(100) switch
    {
        < 16 => Steer(Pick(Headings), longestSeconds: 3),
        < 40 => hunt.Next(),
        < 46 => Steer(Vector2.UnitX.Rotated(random.Next(360)), longestSeconds: 1),
        < 52 => HeadHome(),
        < 70 => ClickSomeControls(),
        < 78 => [.. LetGo(), Monkey.At("click", Anywhere())],
        < 82 => [.. LetGo(), Monkey.At("press", Anywhere()), Monkey.At("drag", Anywhere()), "release"],
        < 86 => ["key Escape", WaitUpTo(0.5f)],
        < 93 => [.. LetGo(), WaitUpTo(random.Next(8) == 0 ? 35 : 4)],
        < 95 => [$"minimise {random.Next(200)}"],
        < 96 => [$"clock {random.Next(-48, 48)}"],
        < 97 => [$"wheel {random.Next(-3, 4)}"],
        < 99 => ["restart"],
        _ => ["crash"],
    };

    private static string[] LetGo() => Input.IsPointerDown ? ["release"] : [];

    private IEnumerable<string> Steer(Vector2 heading, float longestSeconds)
    {
        if (!Input.IsPointerDown)
            yield return Monkey.At("press", DogMoves.JoystickCenter);

        yield return Monkey.At("drag", DogMoves.JoystickCenter + heading * DragPixels);
        yield return WaitUpTo(longestSeconds);
        // Otherwise the pointer stays down, and a later Steer drags on without a new press.
        if (random.Next(2) == 0)
            yield return "release";
    }

    // Up the shaft if there is one overhead, and along the lawn to where something can be done.
    private IEnumerable<string> HeadHome()
    {
        foreach (var step in Steer(Vector2.UnitY, longestSeconds: DogBehaviour.instance.Position.Y > 0 ? 0.1f : 5))
            yield return step;

        var goal = Pick(Landmarks);
        // The position is read again before each push, and the walk also ends if the dog leaves
        // the lawn.
        for (var tries = 0; tries < 30 && Dog() is { Y: > 0 } dog && MathF.Abs(goal - dog.X) > 0.7f; tries++)
        {
            foreach (var step in Steer(new Vector2(MathF.Sign(goal - dog.X), 0), longestSeconds: 0.6f))
                yield return step;
        }

        foreach (var step in LetGo().Append(WaitUpTo(3)).Concat(ClickSomeControls()))
            yield return step;

        static Vector2 Dog() => DogBehaviour.instance.Position;
    }

    private IEnumerable<string> ClickSomeControls()
    {
        foreach (var step in LetGo())
            yield return step;

        // One to five clicks; the controls are listed anew each time, and an empty list stops
        // before Pick, which needs a choice.
        for (var clicks = random.Next(1, 6); clicks > 0 && Play.Controls() is [_, ..] controls; clicks--)
        {
            yield return Monkey.At("click", Pick(controls));
            yield return WaitUpTo(0.9f);
        }
    }

    private string WaitUpTo(float seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"wait {seconds * random.NextSingle():0.00}");

    private Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
