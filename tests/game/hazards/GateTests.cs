/*
 * Checks gates from both sides: a walk through a linked pair, with buttons, travel and a restart,
 * and the choice of destination for gates without a partner. The first test plays it through with
 * the dog, while the second spawns a gate and uses it directly. Both wait until the game is
 * playable again before they read the current level.
 */
using Mudpaw.Dog;
using Mudpaw.Gates;
using Mudpaw.World;

namespace Mudpaw.Tests.Hazards;

public sealed class GateTests : IDisposable
{
    private const int OldMine = 101;

    private readonly Play game = Play.NewGame();

    /// <summary>
    /// Read through the instance at each use, so the asserts after a journey or a restart look at
    /// the manager of that moment.
    /// </summary>
    private static GateManager Gates => GateManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_opens_its_gate_which_leads_to_the_old_mine_and_back_and_both_stay_open()
    {
        var gate = Assert.Single(Gates.Gates);
        var button = Assert.Single(Gates.Buttons);
        Assert.Equal((OldMine, OldMine, false), (gate.gateNum, button.gateNum, gate.isOpen));

        // Into the room between the two, then onto the button and into the gate.
        PlayerController.Instance.Position = (button.Position + gate.Position) / 2;
        game.Rest().WalkTo(button.Position.X).StepSeconds(2);
        Assert.True(gate.isOpen && button.isOpen);
        Assert.Equal(GateBehaviour.OpenClip, gate.Rig.ClipName);

        // Kept as a value before the journey, to compare with where the dog comes out on its
        // return.
        var gatePlace = gate.Position;
        game.WalkTo(gatePlace.X).StepSeconds(0.5f);
        game.Click("Action");
        game.UntilPlayable();
        Assert.Equal(OldMine, LevelController.currentLevel);
        var wayBack = Assert.Single(Gates.Gates);
        Assert.Equal(0, wayBack.gateNum);

        // The dog comes out at the mine's gate, opens it with the button beside it, and goes home through it.
        game.StepSeconds(1);
        game.WalkTo(wayBack.Position.X + 1).WalkTo(wayBack.Position.X).StepSeconds(0.5f);
        Assert.True(wayBack.isOpen);
        game.Click("Action");
        game.UntilPlayable();
        Assert.Equal(0, LevelController.currentLevel);
        Assert.InRange(Vector2.Distance(game.Dog.Position, gatePlace), 0, 1);

        // Opened long after the save that followed the map's generation.
        game.Restart();
        Assert.True(Assert.Single(Gates.Gates).isOpen);
        Assert.True(Assert.Single(Gates.Buttons).isOpen);
        Assert.Equal(GateBehaviour.OpenClip, Gates.Gates[0].Rig.ClipName);
    }

    /// <summary>
    /// Number -1 goes one location further, from 0 to 1 and from 1 to 2, but stays at 2 when used
    /// there. Number 55 has no partner: it leads from 2 back to the garden at 0, and from the
    /// garden itself on to 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(1, -1, 2)]
    [InlineData(0, 55, 1)]
    [InlineData(2, 55, 0)]
    [InlineData(2, -1, 2)]
    public void A_gate_numbered_minus_one_leads_on_and_an_unlinked_one_leads_to_the_garden_or_on_from_it(
        int from, int number, int to)
    {
        if (from != 0)
        {
            LevelController.Instance.GoToLocation(NextLocationEntry.For(from));
            game.UntilPlayable();
        }

        GateViews.Gate.Prototype.Spawn(20, -5, [new("number", $"{number}")]);
        // The spawned gate is the last in the list, after those the location already had.
        Gates.Gates[^1].UseGate();
        game.StepSeconds(1);
        game.UntilPlayable();

        Assert.Equal(to, LevelController.currentLevel);
        // When start and destination are equal, the level number cannot show that the gate did
        // anything, so the log has to.
        if (from == to)
            Assert.Contains(game.Log, entry => entry.Text.StartsWith($"Gate {number} leads on", StringComparison.Ordinal));
    }
}
