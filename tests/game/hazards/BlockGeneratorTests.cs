/*
 * Stamps stone generators into plain earth and follows their stone, first through an empty
 * corridor and then through one that crosses the dog's shaft.
 */
using Mudpaw.Dog;
using Mudpaw.EnemyObject.BlockGenerator;
using Mudpaw.Hazards;
using Mudpaw.World;

namespace Mudpaw.Tests.Hazards;

public sealed class BlockGeneratorTests
{
    private static RollingStoneTuning Tuning => BlockTuning.Current.RollingStone;

    [Fact]
    public void A_placed_generator_rolls_its_stone_again_and_again_and_hurts_the_dog_once_a_contact()
    {
        using var game = Play.NewGame().PlainYard();

        game.Stamp(6, 2, "g     .");
        var generator = BlockGenerator.blockList.Single();
        Assert.Equal(BlockYard.Cell(6, 2), generator.Position);
        Assert.Equal(BlockYard.Cell(6, 2), generator.startBlock.Position);
        // The earth sign stands at column 12, so 11 is the last free cell.
        Assert.Equal(11, generator.endBlock.Position.X);

        var stone = generator.rollStone;
        var furthest = 0f;
        // Falling more than 3 behind its furthest point means the stone has started over.
        game.StepUntil(() => stone.Position.X < (furthest = MathF.Max(furthest, stone.Position.X)) - 3, seconds: 10);
        Assert.InRange(stone.Position.X, 6, 6.2f);
        Assert.Equal(Tuning.SpeedMove, stone.rb.Velocity.X, 0.3f);

        game.WalkTo(16).Dig(Direction.Down, 4);
        var health = HealthController.Instance._Value;
        // The corridor covers columns 13 to 19 in row 3, the bottom of the shaft at column 16.
        game.Stamp(13, 3, "g      ");
        game.StepSeconds(4);

        Assert.Equal(health - Tuning.DamageValue, HealthController.Instance._Value, 1f);
    }
}
