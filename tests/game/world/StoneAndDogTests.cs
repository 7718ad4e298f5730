using Mudpaw.Dog;
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

public sealed class StoneAndDogTests
{
    [Fact]
    public void A_falling_stone_costs_the_dog_fifteen_health()
    {
        using var game = Play.NewGame();
        var dog = PlayerFocus.Position;
        var before = HealthController.Instance._Value;

        StonesController.Instance.SpawnCircleStoneFree(dog.X, dog.Y + 2, new(), spriteName: null, isUnDestroy: false);
        game.StepUntil(() => HealthController.Instance._Value < before);

        Assert.Equal(before - 15, HealthController.Instance._Value, tolerance: 0.1f);
    }
}
