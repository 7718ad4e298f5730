using Mudpaw.Items;
using Mudpaw.Progression;

namespace Mudpaw.Dev;

/// <summary>The last world: open its ten altars, each of which restores a piece of the pyramid.</summary>
public sealed class SandsPlan : WorldPlan
{
    /// <summary>The arm swings and the camera shows the pyramid's new piece.</summary>
    private const float AltarSeconds = 14;

    private readonly Beside beside = new();

    public override int Location => 2;

    public override string Name => "Pyramid Sands";

    public override bool IsDone => PyramidController.Instance.AllPartsHave();

    public override IEnumerable<Cell> Goals => beside.Goals(ClosedAltars);

    private static IEnumerable<Cell> ClosedAltars => BoxesAndChestsController.Instance.chests
        .OfType<AltarBehaviour>()
        .Where(altar => altar.CanOpen())
        .Select(altar => Cell.At(altar.Position));

    /// <summary>Presses the altar's button, and watches its piece come back to the pyramid.</summary>
    public override void Reached(Play game, Cell goal)
    {
        var pressed = Beside.StepIn(game, goal, ClosedAltars);
        var shows = Play.Locate("WorldButton/Action") is not null;
        BotTrace.Line(game, $"at altar from {goal}: pressed {pressed}, button {shows}");
        if (!pressed && shows)
        {
            game.Click("WorldButton/Action");
            pressed = true;
        }

        if (pressed)
            game.StepSeconds(AltarSeconds);

        beside.Tried(goal, ClosedAltars);
    }

    /// <summary>
    /// A shrine sealed in tomb stone all round takes big dynamite. One behind a locked door only looks sealed until
    /// the dog has fetched its key, which comes first.
    /// </summary>
    public override void BetweenOutings(Play game)
    {
        beside.Forget();
        if (!HasKeysToFetch)
            BigBlasts.OpenWayToShallowest(game, Beside.SealedOff(ClosedAltars));
    }

    private static bool HasKeysToFetch => ItemsController.Instance.Items
        .Any(item => item.IsDoorKey && item.state is ItemState.Underground or ItemState.Free);
}
