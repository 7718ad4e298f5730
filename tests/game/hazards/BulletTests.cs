/*
 * Fires arrows near the dog and checks what they hit. Each arrow is made from a template at a
 * place relative to the dog and given a direction, and then the game is stepped until the arrow is
 * destroyed or a fixed time is over.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Presentation;
using Mudpaw.Hazards;

namespace Mudpaw.Tests.Hazards;

public sealed class BulletTests
{
    /// <summary>
    /// Both kinds take 10 health; the frost arrow also leaves a FREEZE buff of -10 percent, which
    /// the poison row expects to be 0.
    /// </summary>
    public static TheoryData<BulletType, float, int> ShotsAtTheDog => new()
    {
        { BulletType.Poison, -10, 0 },
        { BulletType.Freeze, -10, -10 },
    };

    [Theory]
    [MemberData(nameof(ShotsAtTheDog))]
    public void An_arrow_that_meets_the_dog_hurts_it_once_and_is_gone(BulletType kind, float loss, int frost)
    {
        using var game = Play.NewGame();
        var before = HealthController.Instance._Value;
        var template = kind == BulletType.Freeze ? Arrows.FrostArrow : Arrows.Poison;

        var arrow = template.Make(position: PlayerFocus.Position + new Vector2(1, 0));
        arrow.SetMoveVector(Bullet.BulletMoveVector.left);
        game.StepUntil(() => arrow.Object.IsDestroyed, seconds: 3);

        Assert.Equal(before + loss, HealthController.Instance._Value, tolerance: 0.1f);
        Assert.Equal(frost, BuffController.Instance.GetBuffPercent(BuffType.FREEZE));
    }

    [Fact]
    public void An_arrow_that_meets_the_ground_first_is_destroyed_without_hurting()
    {
        using var game = Play.NewGame();
        var before = HealthController.Instance._Value;

        // Starts 3 units beside the dog and flies straight down, so it meets the ground and not
        // the dog.
        var arrow = Arrows.Poison.Make(position: PlayerFocus.Position + new Vector2(3, 0));
        arrow.AlterMoveVector(-Vector2.UnitY);
        game.StepUntil(() => arrow.Object.IsDestroyed, seconds: 3);

        Assert.Equal(before, HealthController.Instance._Value);
        Assert.True(arrow.Object.Position.Y > -1, "it stopped at the first block below");
    }

    [Fact]
    public void An_arrow_without_a_direction_stands_still()
    {
        using var game = Play.NewGame();
        var arrow = Arrows.Poison.Make(position: PlayerFocus.Position + new Vector2(0, 3));

        // Thirty frames without a direction must move it neither forwards nor down, so it does not
        // fall either.
        game.Step(30);

        Assert.False(arrow.Object.IsDestroyed);
        Assert.Equal(PlayerFocus.Position.Y + 3, arrow.Object.Position.Y, tolerance: 0.01f);
    }
}
